// The first scene: the start-up logo under a fading cover, the boot object that makes the process-wide
// objects, the start reset, and the fader that leads to consent or the notices.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class StartScene
{
    /// <summary>Seconds the cover takes to fade from the logo.</summary>
    public const float FadeTime = 2.5f;

    /// <summary>Seconds the logo stays after the fade.</summary>
    public const float WaitTime = 1.5f;

    /// <summary>"Loading", under the logo.</summary>
    private const int LoadingText = 11;

    // Larger than the canvas at any window shape, so the cover hides the whole window.
    private static readonly Vector2 CoverSize = new(4096, 4096);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(18, 22, 36);
        HudWidgets.Add<StartupLogo>("Logo", null, Anchor.Center, Vector2.Zero, new Vector2(UiCanvas.DesignWidth, UiCanvas.DesignHeight));
        HudWidgets.TextLabel("Loading Caption", null, LoadingText, Anchor.Center, new Vector2(0, 110), new Vector2(600, 32), 32).Color = HudWidgets.Dim;
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = GameScenes.First;
        new GameObject("Main_DataReset").AddComponent<Main_DataReset>();
        var cover = HudWidgets.Add<StartupCover>("Cover", null, Anchor.Center, Vector2.Zero, CoverSize, depth: 10);
        cover.Color = Color.Black;
        var fader = cover.GameObject.AddComponent<NextScene_Alpha_Main>();
        fader.ThisSprite = cover;
        fader.TransTime = FadeTime;
        fader.WaitTime = WaitTime;
        fader.SkipOnInput = true;
    }
}
