// The UI gallery builds headless, runs without errors and shows only the one intended unknown sprite.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Scenes;

public class GalleryUiSceneTests
{
    [Fact]
    public void The_gallery_runs_with_ten_languages_and_one_placeholder()
    {
        using var host = GameHost.CreateHeadless();
        host.LoadScene(GalleryUiScene.Name);
        host.RunFor(1f);
        var labels = host.Runtime.FindObjectsOfType<UiLabel>();
        Assert.Equal(10, labels.Count(l => l.GameObject.Name.EndsWith(" Text", StringComparison.Ordinal) && l.Text.Length > 0));
        Assert.Equal(0, host.Log.ErrorCount);

        var unknown = host.Runtime.FindObjectsOfType<UiSprite>().Where(s => !SpriteAtlas.Shared.Contains(s.SpriteName)).ToList();
        Assert.Equal("Not_A_Sprite", Assert.Single(unknown).SpriteName);
        Assert.DoesNotContain(host.Runtime.FindObjectsOfType<UiButton>(), b => !SpriteAtlas.Shared.Contains(b.SpriteName));

        var music = GameObject.Find("Music")!.GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);
    }
}
