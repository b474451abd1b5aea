// The full-screen panel of a sponsor break: its title, a tip of the game or pictures of the other modes, the countdown and the way out.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Services;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Drawn above every scene and the settings screen; its cover catches every press, so only its own
/// button works and takes the keyboard focus. The texts come from the tables in the player's language.
/// </summary>
public sealed class SponsorBreakOverlay : Behaviour
{
    public const string ObjectName = "SponsorBreak";
    /// <summary>Above the settings screen, which is above every battle and career screen.</summary>
    public const int Depth = 500;

    // Constants for the layout on the 1280x720 canvas: a framed panel in the middle of a dark cover.
    private static readonly Vector2 FrameSize = new(1000, 520);
    private static readonly Vector2 ModePictureSize = new(96, 96);
    private const float ModePictureStep = 200f;
    private static readonly Color CoverColor = Color.FromBytes(8, 10, 18, 240);
    private static readonly Color CountdownFill = Color.FromBytes(255, 210, 80);

    private static readonly (string Sprite, int Name)[] OtherModes =
    [
        (AtlasSelectIcons.Survival, TextIds.SurvivalMode),
        (AtlasSelectIcons.Explore, TextIds.Explore),
        (AtlasSelectIcons.Boss, TextIds.BossRaid),
        (AtlasSelectIcons.Sky, TextIds.SkyModeName),
    ];

    private GameObject? root;
    private UiLabel? note;
    private GameObject? tipGroup;
    private UiLabel? tip;
    private GameObject? modesGroup;
    private UiLabel? countdown;
    private UiProgressBar? bar;
    private UiButton? button;
    private Action? close;
    private BreakKind kind;
    private float seconds;

    /// <summary>The button that ends the break early.</summary>
    public UiButton? CloseButton => button;

    /// <summary>The tip shown by a break of the first provider.</summary>
    public string TipShown => tip?.Text ?? "";

    /// <summary>True while the other modes' pictures show (a break of the second provider).</summary>
    public bool ShowsModes => modesGroup is { ActiveSelf: true };

    /// <summary>Shows the panel for a break of the kind and look; closeEarly runs when its button is used.</summary>
    public void Open(BreakKind breakKind, BreakLook look, float breakSeconds, Action closeEarly)
    {
        if (root is null) Build();
        kind = breakKind;
        seconds = breakSeconds;
        close = closeEarly;
        var rewarded = kind == BreakKind.Rewarded;
        note!.GameObject.SetActive(rewarded);
        SetCaption(button!, rewarded ? TextIds.BreakCloseNoReward : TextIds.BreakSkip);
        tipGroup!.SetActive(look == BreakLook.Tip);
        modesGroup!.SetActive(look == BreakLook.Modes);
        if (look == BreakLook.Tip) Write(tip!, PickTip());
        root!.SetActive(true);
        // The player may have changed the language since the last break.
        foreach (var label in root.GetComponentsInChildren<Language_Set_Csv>(includeInactive: true)) label.Enabled = true;
        ShowSecondsLeft(breakSeconds);
        Ui.For(Runtime).Focus(button!);
    }

    /// <summary>The countdown and its bar.</summary>
    public void ShowSecondsLeft(float left)
    {
        if (countdown is null || bar is null) return;
        var text = HudWidgets.Text(kind == BreakKind.Rewarded ? TextIds.BreakRewardIn : TextIds.BreakEndsIn);
        Write(countdown, $"{text} {MathF.Ceiling(left):0}");
        bar.Value = seconds > 0f ? Math.Clamp(1f - left / seconds, 0f, 1f) : 1f;
    }

    public void Hide()
    {
        close = null;
        root?.SetActive(false);
    }

    private void Build()
    {
        root = HudWidgets.Group("Break", Transform);
        var cover = HudWidgets.Add<UiPanel>("Break Cover", root.Transform, Anchor.Center, Vector2.Zero, CareerWidgets.UiCanvasSize, Depth);
        cover.Color = CoverColor;
        cover.Border = 0f;
        // The cover catches presses, so nothing of the scene below reacts.
        cover.RaycastTarget = true;
        var frame = HudWidgets.Panel("Break Frame", root.Transform, Anchor.Center, Vector2.Zero, FrameSize, Depth + 1).Transform;
        HudWidgets.TextLabel("Break Title", frame, TextIds.BreakTitle, Anchor.Top, new Vector2(0, 20), new Vector2(FrameSize.X - 40, 40), 32, depth: Depth + 2)
            .Color = HudWidgets.Gold;
        note = HudWidgets.TextLabel("Break Note", frame, TextIds.BreakWatchToEnd, Anchor.Top, new Vector2(0, 70), new Vector2(FrameSize.X - 40, 24), 16, depth: Depth + 2);
        note.Color = HudWidgets.Dim;

        tipGroup = HudWidgets.Group("Break Tip", frame);
        HudWidgets.TextLabel("Break Tip Heading", tipGroup.Transform, TextIds.BreakTip, Anchor.Top, new Vector2(0, 140), new Vector2(FrameSize.X - 40, 32), 24, depth: Depth + 2)
            .Color = HudWidgets.Gold;
        HudWidgets.Sprite("Break Tip Picture", tipGroup.Transform, AtlasArt.InfoIcon, Anchor.Top, new Vector2(0, 184), new Vector2(64, 64), Depth + 2);
        tip = HudWidgets.Label("Break Tip Text", tipGroup.Transform, "", Anchor.Top, new Vector2(0, 262), new Vector2(FrameSize.X - 60, 40), 32, depth: Depth + 2);
        tip.GameObject.AddComponent<LabelFit>().Label = tip;

        modesGroup = HudWidgets.Group("Break Modes", frame);
        HudWidgets.TextLabel("Break Modes Heading", modesGroup.Transform, TextIds.BreakMoreModes, Anchor.Top, new Vector2(0, 140), new Vector2(FrameSize.X - 40, 32), 24,
            depth: Depth + 2).Color = HudWidgets.Gold;
        for (var i = 0; i < OtherModes.Length; i++)
        {
            var x = (i - (OtherModes.Length - 1) / 2f) * ModePictureStep;
            var (sprite, name) = OtherModes[i];
            HudWidgets.Sprite($"Break Mode {i}", modesGroup.Transform, sprite, Anchor.Top, new Vector2(x, 184), ModePictureSize, Depth + 2);
            HudWidgets.TextLabel($"Break Mode {i} Name", modesGroup.Transform, name, Anchor.Top, new Vector2(x, 288), new Vector2(ModePictureStep - 8, 24), 16, depth: Depth + 2);
        }

        countdown = HudWidgets.Label("Break Countdown", frame, "", Anchor.Top, new Vector2(0, 340), new Vector2(FrameSize.X - 40, 32), 24, depth: Depth + 2);
        bar = HudWidgets.Bar("Break Bar", frame, CountdownFill, Anchor.Top, new Vector2(0, 384), new Vector2(600, 16), Depth + 2);
        button = CareerWidgets.TextButton("Break Close", frame, TextIds.BreakSkip, Anchor.Bottom, new Vector2(0, -28), new Vector2(380, 56), () => close?.Invoke(),
            depth: Depth + 2);
        button.CaptionSize = 24;
        root.SetActive(false);
    }

    // The button keeps following the player's language, whichever caption the break gives it.
    private static void SetCaption(UiButton target, int text)
    {
        target.Caption = HudWidgets.Text(text);
        if (target.GetComponent<Language_Set_Csv>() is { } language) language.CSVNUM = text;
    }

    private void Write(UiLabel label, string text) => LabelTarget.Write(label.GameObject, text, FontManager.FontOf(FontManager.Language(Runtime)));

    private string PickTip() =>
        DataTableManager.Instance is { Loaded: true } tables
            ? tables.GetInfortextData(Runtime.Random.Range(TextIds.FirstTip, TextIds.LastTip + 1))
            : "";
}
