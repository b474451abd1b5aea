// "1_AD", the scene after start-up and consent: the stored notice (or a welcome) behind a short fade, then the lobby.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class NoticeScene
{
    /// <summary>Seconds the cover takes to fade from the notice, and the notice's time after it.</summary>
    public const float FadeTime = 0.5f;
    public const float WaitTime = 2.5f;

    /// <summary>Seconds the notice shows before the lobby.</summary>
    public const float ShowTime = FadeTime + WaitTime;

    // Larger than the canvas at any window shape, so the cover hides the whole window.
    private static readonly Vector2 CoverSize = new(4096, 4096);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(18, 22, 36);
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = SceneNames.Notices;
        var panel = HudWidgets.Panel("Notice Panel", null, Anchor.Center, Vector2.Zero, new Vector2(1000, 360));
        panel.Color = ConsentScene.PanelColor;
        HudWidgets.TextLabel("Title", panel.Transform, TextIds.NoticesTitle, Anchor.Center, new Vector2(0, -120), new Vector2(900, 48), 48).Color = HudWidgets.Gold;
        var notice = HudWidgets.Label("Notice", panel.Transform, "", Anchor.Center, new Vector2(0, 0), new Vector2(940, 48), 32);
        HudWidgets.TextLabel("Hint", panel.Transform, TextIds.AnyKeyHint, Anchor.Center, new Vector2(0, 120), new Vector2(900, 32), 24).Color = HudWidgets.Dim;
        var board = panel.GameObject.AddComponent<NoticeBoard>();
        board.Label_Notice = notice;
        board.NextScene = SceneNames.Lobby;
        var cover = HudWidgets.Sprite("Cover", null, SpriteAtlas.BlankName, Anchor.Center, Vector2.Zero, CoverSize, depth: 10);
        cover.Color = Color.Black;
        var fader = cover.GameObject.AddComponent<NextScene_Alpha>();
        fader.ThisType = NextScene_Alpha_Main.FadeOut;
        fader.TransTime = FadeTime;
        fader.WaitTime = WaitTime;
        fader.NextScne = SceneNames.Lobby;
    }
}
