// The career scenes' top bar: gold and gems always, draw tickets in the shop, blocks and keys where a scene asks for them.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career;

public sealed class UI_TOPFORM : Behaviour
{
    public bool InShop;
    public bool WithBlock;
    public bool WithKey;
    public UiLabel? LABEL_GOLD;
    public UiLabel? LABEL_GEM;
    public UiLabel? LABEL_T1;
    public UiLabel? LABEL_T2;
    public UiLabel? LABEL_B1;
    public UiLabel? LABEL_B2;
    public UiLabel? LABEL_KEY_1;

    // The amounts last shown, so a label is formatted again only when its amount changes.
    private readonly Dictionary<UiLabel, double> shown = new();

    // A battle left paused must not leave the career scenes frozen.
    protected override void Start() => Time.TimeScale = 1f;

    protected override void Update()
    {
        if (DataBaseScript.instance is not { } formulas) return;
        var record = Singleton<DataManager>.Instance.gameData;
        Show(LABEL_GOLD, record.gold, formulas.Get_String_Number_Gold);
        Show(LABEL_GEM, record.gem, formulas.Get_String_Number_Gold);
        if (InShop)
        {
            Show(LABEL_T1, record.scroll[0], Plain);
            Show(LABEL_T2, record.scroll[1], Plain);
        }
        if (WithBlock)
        {
            Show(LABEL_B1, record.block_gold, Plain);
            Show(LABEL_B2, record.block_gray, Plain);
        }
        if (WithKey) Show(LABEL_KEY_1, record.key, Plain);
    }

    private static string Plain(double amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void Show(UiLabel? label, double amount, Func<double, string> format)
    {
        if (label is null || (shown.TryGetValue(label, out var last) && last == amount)) return;
        shown[label] = amount;
        label.Text = format(amount);
    }
}
