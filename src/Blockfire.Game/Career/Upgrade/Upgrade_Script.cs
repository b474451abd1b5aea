// The upgrade screen's controller: one panel open at a time, its tab painted green.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Upgrade;

public sealed class Upgrade_Script : Behaviour
{
    // Panels, in the order of their tabs; the buttons that lead here store one of these under "UPGRADE".
    public const int MINE = 0;
    public const int UP2 = 1;
    public const int UP3 = 2;
    public const int UP4 = 3;

    public static readonly Color TabColor = Color.White;
    public static readonly Color OpenTabColor = new(0, 1, 0, 1);

    [RuntimeStatic] public static Upgrade_Script? instance;

    /// <summary>The open panel.</summary>
    public int Upgrade_State;
    /// <summary>One root per panel.</summary>
    public GameObject?[] UI_UPGRADE = [];
    /// <summary>One tab button face per panel.</summary>
    public Widget?[] Sprite_Upside = [];

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Upgrade_State = Runtime.Prefs.GetInt(StoreKeys.UPGRADE);
        Redraw();
    }

    /// <summary>Opens panel s_num.</summary>
    public void SelectUpgrade(int s_num)
    {
        Upgrade_State = s_num;
        Redraw();
    }

    private void Redraw()
    {
        foreach (var root in UI_UPGRADE) root?.SetActive(false);
        foreach (var tab in Sprite_Upside)
            if (tab is not null) tab.Color = TabColor;
        if (Upgrade_State < 0 || Upgrade_State >= UI_UPGRADE.Length)
        {
            Runtime.Log.Write($"Upgrade_Script: no panel {Upgrade_State}; opening the first");
            Upgrade_State = MINE;
        }
        UI_UPGRADE[Upgrade_State]?.SetActive(true);
        if (Upgrade_State < Sprite_Upside.Length && Sprite_Upside[Upgrade_State] is { } open) open.Color = OpenTabColor;
    }
}
