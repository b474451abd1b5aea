// The career screens that are still to come: the screen's name and icon, the top bar, a note that it opens later and the way back.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class CareerStubScene
{
    /// <summary>A career screen: its scene, its name's text, its icon and the currencies its top bar shows.</summary>
    public sealed record Screen(string Scene, int Title, string Icon, bool InShop = false, bool WithBlock = false, bool WithKey = false);

    public static readonly IReadOnlyList<Screen> Screens =
    [
        new(SceneNames.Mine, TextIds.Lobby.Mine, AtlasArt.MineIcon, WithBlock: true),
        new(SceneNames.Upgrade, TextIds.Lobby.Upgrade, AtlasArt.UpgradeIcon, WithBlock: true),
    ];

    public static void RegisterAll(SceneManager scenes)
    {
        foreach (var screen in Screens) scenes.Register(screen.Scene, () => Build(screen));
    }

    private static void Build(Screen screen)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(30, 40, 66);
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = screen.Scene;
        new GameObject("FrameManager").AddComponent<FrameManager>();
        EffectManagerSetup.AddCareer(new GameObject("EffectManager"));
        new GameObject("ToBackBtn").AddComponent<ToBackBtn>().BackScene = SceneNames.Lobby;
        TopFormBar.Build(screen.InShop, screen.WithBlock, screen.WithKey);

        var panel = HudWidgets.Panel("Screen Panel", null, Anchor.Center, new Vector2(0, 20), new Vector2(640, 320));
        panel.Color = CareerWidgets.DialogColor;
        HudWidgets.Sprite("Screen Icon", panel.Transform, screen.Icon, Anchor.Top, new Vector2(0, 36), new Vector2(96, 96));
        var title = HudWidgets.TextLabel("Screen Title", panel.Transform, screen.Title, Anchor.Top, new Vector2(0, 148), new Vector2(600, 64), 64);
        title.Color = CareerWidgets.Heading;
        HudWidgets.TextLabel("Screen Note", panel.Transform, TextIds.Lobby.ComingUpdate, Anchor.Top, new Vector2(0, 230), new Vector2(600, 48), 16);
        CareerWidgets.IconButton("Btn_Back", null, TextIds.Lobby.Back, AtlasArt.BackIcon, Anchor.TopLeft, new Vector2(16, TopFormBar.Height + 12),
            new Vector2(180, 56), Back);
    }

    private static void Back()
    {
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = true;
        Runtime.Current.Scenes.LoadScene(SceneNames.Lobby);
    }
}
