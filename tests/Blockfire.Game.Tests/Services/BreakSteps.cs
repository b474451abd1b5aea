// Steps of a player in front of a sponsor break: let the providers load, watch a break to its end, close it, click its button.
using System.Numerics;
using Blockfire.Engine.Input;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Services;

internal static class BreakSteps
{
    private static AdsConfig Config => GameConfig.Current.Ads;

    public static SponsorBreaks Breaks(GameHost host) => SponsorBreaks.For(host.Runtime);

    public static FullAD_InGame_JOV Manager => (FullAD_InGame_JOV)GameServices.Ads;

    public static SponsorBreakOverlay Overlay(GameHost host) =>
        host.Runtime.FindObjectOfType<SponsorBreakOverlay>() ?? throw new InvalidOperationException("no sponsor break has been shown");

    /// <summary>Long enough for both providers to have a break ready; the game's side asks them when first used.</summary>
    public static void LetLoad(GameHost host)
    {
        _ = Manager;
        host.RunFor(MathF.Max(Config.PrimaryLoadSeconds, Config.SecondLoadSeconds) + 0.1f);
    }

    /// <summary>Runs a little past the end of a rewarded break.</summary>
    public static void WatchToEnd(GameHost host) => host.RunFor(Config.RewardSeconds + 0.1f);

    /// <summary>Runs past the delay after a break and the first provider's load, so its next rewarded break is ready.</summary>
    public static void LetReload(GameHost host) => host.RunFor(Config.RequestDelaySeconds + Config.PrimaryLoadSeconds + 0.1f);

    /// <summary>Presses and lets go of Esc over two frames.</summary>
    public static void PressBack(GameHost host)
    {
        host.Runtime.Input.SetKey(Key.Escape, true);
        host.Step();
        host.Runtime.Input.SetKey(Key.Escape, false);
        host.Step();
    }

    /// <summary>Clicks the break's own button with the mouse.</summary>
    public static void ClickClose(GameHost host)
    {
        var input = host.Runtime.Input;
        input.SetPointer(Overlay(host).CloseButton!.CanvasRect.Center, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        host.Step();
        input.SetButton(MouseButton.Left, false);
        host.Step();
    }
}
