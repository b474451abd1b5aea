// A region button on the world map: current, passed or locked by the progress of the first difficulty.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Select;

/// <summary>
/// The current region is the one the best cleared stage of difficulty 0 leads into, whatever difficulty is
/// chosen: it shows green with a ripple; regions before it show white with their passed line; later ones
/// red behind a lock. Only the current and passed regions send their click.
/// </summary>
public sealed class BTN_Worldmap : ButtonMessage
{
    public static readonly Color CurrentColor = new(0f, 1f, 0f);
    public static readonly Color PassedColor = Color.White;
    public static readonly Color LockedColor = new(1f, 0f, 0f);

    /// <summary>The region index, 0-based.</summary>
    public int num;
    public GameObject? UnLockOb;
    public GameObject? LockOb;
    public GameObject? NameOb;
    public GameObject? LineOb;
    public GameObject? Rippleob;
    public UiSprite? Sprite_Circle;
    public bool ACTIVE_BUTTON;
    public bool FirstRun;

    protected override int Argument => num;

    protected override void Start()
    {
        ShowLock();
        FirstRun = true;
        base.Start();
    }

    protected override void OnEnable()
    {
        if (FirstRun) ShowLock();
        base.OnEnable();
    }

    private void ShowLock()
    {
        var current = Singleton<DataManager>.Instance.gameData.Maxstageclear / loading_togame.StagesPerMap;
        var passed = num < current;
        var open = num <= current;
        if (Sprite_Circle is not null) Sprite_Circle.Color = num == current ? CurrentColor : passed ? PassedColor : LockedColor;
        UnLockOb?.SetActive(open);
        LockOb?.SetActive(!open);
        NameOb?.SetActive(open);
        LineOb?.SetActive(passed);
        Rippleob?.SetActive(num == current);
        ACTIVE_BUTTON = open;
    }

    protected override bool ClickAllowed()
    {
        if (ACTIVE_BUTTON) return true;
        EffectManager.instance?.AudioPlay(UiSounds.Refusal);
        EffectManager.instance?.SystemMessage(SelectTexts.ClearFirst(TextIds.ClearRegionFirst, num), SystemMessages.Refusal);
        return false;
    }
}
