// The mine's two upgrades, speed (line 0) and capacity (line 1), paid in grey blocks; shown on the mine and upgrade screens.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Career.Upgrade;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Career.Mine;

public sealed class Mine_Shop : Behaviour
{
    public int MAXLV_MINE = 10;
    public UiLabel? Label_SpeedLv;
    public UiLabel? Label_MaxLv;
    public UiLabel? Label_Price_Speed;
    public UiLabel? Label_Price_Max;
    public UiLabel? Label_NowSpeed;
    public UiLabel? Label_NowMax;
    public int Price_Speed;
    public int Price_Max;
    public GameObject? UI_UPGRADEBTN_SPEED;
    public GameObject? UI_UPGRADELABEL_SPEED;
    public GameObject? UI_UPGRADEBTN_MAX;
    public GameObject? UI_UPGRADELABEL_MAX;

    private static int[] Levels => Singleton<DataManager>.Instance.gameData.UpgradeLv;

    protected override void Update()
    {
        if (DataBaseScript.instance is not { } formulas || DataTableManager.Instance is not { Loaded: true } tables) return;
        var invariant = CultureInfo.InvariantCulture;
        Price_Speed = formulas.DataGet_Upgrade_Price(MineManager.SpeedLine);
        Price_Max = formulas.DataGet_Upgrade_Price(MineManager.CapacityLine);
        var speed = Levels[MineManager.SpeedLine];
        var capacity = Levels[MineManager.CapacityLine];
        Show(Label_SpeedLv, UpgradeLineTexts.Level(speed, tables));
        Show(Label_MaxLv, UpgradeLineTexts.Level(capacity, tables));
        Show(Label_Price_Speed, Price_Speed.ToString(invariant));
        Show(Label_Price_Max, Price_Max.ToString(invariant));
        if (MineManager.Instance is { } mine)
        {
            Show(Label_NowSpeed, mine.GetInterval.ToString(invariant) + " " + tables.GetLanguageData(TextIds.Upgrades.SecondsPerGem));
            Show(Label_NowMax, tables.GetLanguageData(TextIds.Upgrades.Capacity) + " : " + mine.MaxGetGem.ToString(invariant));
        }
        UI_UPGRADEBTN_SPEED?.SetActive(speed < MAXLV_MINE);
        UI_UPGRADELABEL_SPEED?.SetActive(speed >= MAXLV_MINE);
        UI_UPGRADEBTN_MAX?.SetActive(capacity < MAXLV_MINE);
        UI_UPGRADELABEL_MAX?.SetActive(capacity >= MAXLV_MINE);
    }

    /// <summary>One level of mining speed: a gem comes sooner, from the gem in progress on.</summary>
    public void upgrade_speed() => Buy(MineManager.SpeedLine, Price_Speed);

    /// <summary>One level of capacity: the mine holds one gem more.</summary>
    public void upgrade_max() => Buy(MineManager.CapacityLine, Price_Max);

    private void Buy(int line, int price)
    {
        // The price is the one shown, worked out again in case no frame has drawn it yet.
        if (DataBaseScript.instance is { } formulas) price = formulas.DataGet_Upgrade_Price(line);
        UpgradePurchase.TryBuy(price, record => record.UpgradeLv[line]++, TextIds.Upgrades.InforUpgraded, () => MineManager.Instance?.SetMine());
    }

    private void Show(UiLabel? label, string text)
    {
        if (label is not null) LabelTarget.Write(label.GameObject, text, FontManager.FontOf(FontManager.Language(Runtime)));
    }
}
