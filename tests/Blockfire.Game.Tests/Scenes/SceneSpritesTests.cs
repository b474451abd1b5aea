// Every sprite that a shipped scene's widgets name, shown or still hidden, resolves in the atlas.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Tests.Scenes;

public class SceneSpritesTests
{
    // The UI gallery shows the magenta placeholder on purpose, under this name.
    private const string GalleryPlaceholder = "Not_A_Sprite";

    public static TheoryData<string> SceneNames()
    {
        using var host = GameHost.CreateHeadless();
        return new TheoryData<string>(host.Runtime.Scenes.RegisteredNames.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void No_widget_of_the_scene_falls_back_to_the_placeholder(string scene)
    {
        using var host = GameHost.CreateHeadless();
        host.LoadScene(scene);
        host.RunFor(0.5f);
        var roots = host.Runtime.FindObjectsOfType<Behaviour>().Select(b => b.Transform.Root).Distinct();
        var widgets = roots.SelectMany(r => r.GameObject.GetComponentsInChildren<Widget>(includeInactive: true)).Distinct();
        var unknown = widgets.SelectMany(SpriteNames)
            .Where(name => name != GalleryPlaceholder && SpriteAtlas.Shared.Resolve(name) == SpriteAtlas.Shared.Placeholder)
            .Distinct()
            .ToList();
        Assert.True(unknown.Count == 0, $"{scene}: sprites not in the atlas: {string.Join(", ", unknown)}");
    }

    private static IEnumerable<string> SpriteNames(Widget widget) => widget switch
    {
        UiSprite sprite => [sprite.SpriteName],
        UiButton button => [button.SpriteName],
        UiProgressBar bar => [bar.BackgroundSprite, bar.ForegroundSprite],
        UiSlider slider => [slider.ThumbSprite],
        UiPanel { SpriteName: { } panel } => [panel],
        _ => [],
    };
}
