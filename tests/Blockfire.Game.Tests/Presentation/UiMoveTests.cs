// Named UI animations: the clip plays on the object's clip player at its own speed, on a widget it moves, sizes and fades it.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Presentation;

public sealed class UiMoveTests
{
    private static readonly AnimationClip Slide = new("slide", 1f, loop: false, new Dictionary<string, (float, float)[]>
    {
        ["x"] = [(0f, 0f), (1f, 100f)],
        ["alpha"] = [(0f, 0f), (0.5f, 1f)],
        ["scale"] = [(0f, 2f), (1f, 1f)],
    });

    private static readonly AnimationClip Pulse = new("pulse", 1f, loop: true, new Dictionary<string, (float, float)[]>
    {
        ["scale"] = [(0f, 1f), (1f, 1.5f)],
    });

    [Theory]
    [InlineData(0f, 0.25f, 25f)]
    [InlineData(1f, 0.25f, 25f)]
    [InlineData(2f, 0.25f, 50f)]
    [InlineData(0.5f, 1f, 50f)]
    public void The_clip_plays_at_its_speed_and_a_speed_of_0_means_1(float speed, float seconds, float x)
    {
        using var game = TestGame.Boot();
        var move = Panel(game, speed, out var panel);
        game.Host.RunFor(seconds - 1f / 60f);

        Assert.Equal(speed == 0f ? 1f : speed, move.Animation_Speed);
        Assert.Equal("slide", move.Animation_Name);
        Assert.Equal(new Vector2(10 + x, 20), panel.Position, new Vector2Comparer());
    }

    [Fact]
    public void On_a_widget_the_clip_moves_sizes_and_fades_it_from_where_it_stood()
    {
        using var game = TestGame.Boot();
        Panel(game, 1f, out var panel);
        game.Host.RunFor(0.25f - 1f / 60f);
        Assert.Equal(0.5f, panel.Alpha, 3);
        Assert.Equal(new Vector2(175, 35), panel.Size, new Vector2Comparer());

        game.Host.RunFor(1f);
        Assert.Equal(new Vector2(110, 20), panel.Position, new Vector2Comparer());
        Assert.Equal(new Vector2(100, 20), panel.Size, new Vector2Comparer());
        Assert.Equal(1f, panel.Alpha, 3);
    }

    [Fact]
    public void Showing_it_again_starts_the_clip_over_and_replaces_the_clip_that_was_playing()
    {
        using var game = TestGame.Boot();
        var move = Panel(game, 1f, out var panel);
        game.Host.RunFor(2f);
        var player = move.GetComponent<ClipPlayer>()!;
        player.Add(Pulse);
        player.Play("pulse");
        Assert.True(player.IsPlayingClip("pulse"));

        move.GameObject.SetActive(false);
        move.GameObject.SetActive(true);

        Assert.True(player.IsPlayingClip("slide"));
        Assert.Equal(new Vector2(10, 20), panel.Position, new Vector2Comparer());
        Assert.Equal(0f, panel.Alpha, 3);
    }

    [Fact]
    public void The_shipped_clips_are_all_readable_and_a_broken_file_leaves_the_ui_still()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        var shipped = UiClips.Shared;
        Assert.Equal(["pop", "pulse", "slide_in_left", "slide_in_up", "float", "blink"], shipped.Names);
        Assert.All(shipped.Names, n => Assert.True(shipped.Get(n)!.Seconds > 0));

        using var dir = new TempDir();
        var broken = Path.Combine(dir.Path, "clips.json");
        File.WriteAllText(broken, "{\"clips\": [{\"name\": \"pop\"}]}");
        Assert.Empty(UiClips.Load(broken, game.Host.Log).Names);
        Assert.True(game.Host.Log.Contains($"UI clips: {broken}: missing field \"clips[0].seconds\""));
        Assert.Null(shipped.Get("spin"));
        Assert.True(game.Host.Log.Contains("UI clips: there is no clip \"spin\""));
    }

    private static UI_MOVE Panel(TestGame game, float speed, out UiPanel panel)
    {
        game.LoadScene("3_Lobby", () =>
        {
            var obj = new GameObject("Panel");
            var widget = obj.AddComponent<UiPanel>();
            widget.Position = new Vector2(10, 20);
            widget.Size = new Vector2(100, 20);
            var move = obj.AddComponent<UI_MOVE>();
            move.Animation_Move = Slide;
            move.Animation_Speed = speed;
        });
        panel = GameObject.Find("Panel")!.GetComponent<UiPanel>()!;
        return GameObject.FindObjectOfType<UI_MOVE>()!;
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
