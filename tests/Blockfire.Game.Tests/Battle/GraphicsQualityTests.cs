// The pause panel's graphics levels change the drawn world at once: view distance, particle share and corner shading.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Practice;

namespace Blockfire.Game.Tests.Battle;

public sealed class GraphicsQualityTests
{
    // What each level draws, low to high.
    private static readonly (float ViewDistance, float Particles, bool Occlusion)[] Looks =
    [
        (60f, 0.35f, false),
        (100f, 0.65f, true),
        (float.PositiveInfinity, 1f, true),
    ];

    private static TestGame Mission(int storedQuality)
    {
        var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        game.Host.Prefs.SetInt(StoreKeys.QUALITY, storedQuality);
        StageChoice.Write(game.Host.Prefs, stage: 1, difficulty: 0);
        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.1f);
        return game;
    }

    private static void AssertLook(int level)
    {
        var s = RenderSettings.Current;
        Assert.Equal(Looks[level], (s.ViewDistance, s.ParticleAmount, s.AmbientOcclusion));
        // The view's size is the render scale's: the levels leave it alone.
        Assert.Equal((480, 270), (s.TargetWidth, s.TargetHeight));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_stored_level_draws_from_the_start_and_a_chosen_one_at_once(int stored, int chosen)
    {
        using var game = Mission(stored);
        Assert.NotNull(Game_Script.instance);
        AssertLook(stored);

        Game_Script.instance!.tographic(chosen);
        AssertLook(chosen);
        game.Host.Step();
        AssertLook(chosen);
        Assert.Equal(chosen, game.Host.Prefs.GetInt(StoreKeys.QUALITY));
    }

    [Fact]
    public void The_line_under_the_quality_buttons_says_what_the_chosen_level_draws()
    {
        using var game = Mission(2);
        var script = Game_Script.instance!;
        var notes = new List<string>();
        for (var level = 0; level < 3; level++)
        {
            script.tographic(level);
            var note = script.Label_Graphic!.Text;
            Assert.Equal(game.Tables.GetLanguageData(GraphicsQuality.For(level).Description), note);
            notes.Add(note);
        }
        Assert.Equal(3, notes.Distinct().Count());
        Assert.All(notes, n => Assert.False(string.IsNullOrWhiteSpace(n)));
    }

    [Fact]
    public void Lower_levels_release_fewer_particles_from_the_battle_s_hit_effects()
    {
        using var game = Mission(2);
        var effects = EffectManager_Ingame.instance!.EF_Ingame;
        Assert.NotEmpty(effects);
        var released = new int[3];
        for (var level = 0; level < 3; level++)
        {
            Game_Script.instance!.tographic(level);
            var shown = effects.Select(e => GameObject.Instantiate(e, new Vector3(0, 5, 0), Quaternion.Identity)).ToList();
            game.Host.Step();
            released[level] = shown.Sum(o => o.GetComponentsInChildren<ParticleEmitter>().Sum(p => p.Particles.Count));
            foreach (var o in shown) GameObject.Destroy(o);
            game.Host.Step();
        }
        Assert.True(released[0] < released[1] && released[1] < released[2], string.Join(", ", released));
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(-1, 0)]
    public void A_damaged_stored_level_draws_as_the_nearest_and_says_so(int stored, int drawn)
    {
        using var game = Mission(stored);
        AssertLook(drawn);
        Assert.True(game.Host.Log.Contains($"graphics level {stored} is not 0..2; drawing at level {drawn}"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_the_high_level_lights_the_muzzle_of_a_shot(int level, bool lit)
    {
        using var range = ShootingRange.Open(r => r.Target(10, new Vector3(4f, 4f, 1f), head: false));
        range.Game.Host.Prefs.SetInt(StoreKeys.QUALITY, level);
        var light = new GameObject("Muzzle Light").AddComponent<Light>();
        light.Enabled = false;
        range.Gun.Light_FX_Fire = light;

        range.Gun.FireBullet();
        Assert.Equal(lit, light.Enabled);
    }
}
