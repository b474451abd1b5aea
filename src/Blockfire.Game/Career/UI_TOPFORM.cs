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

    // A battle left paused must not leave the career scenes frozen.
    protected override void Start() => Time.TimeScale = 1f;

    protected override void Update()
    {
        if (DataBaseScript.instance is not { } formulas) return;
        var record = Singleton<DataManager>.Instance.gameData;
        var invariant = CultureInfo.InvariantCulture;
        Show(LABEL_GOLD, formulas.Get_String_Number_Gold(record.gold));
        Show(LABEL_GEM, formulas.Get_String_Number_Gold(record.gem));
        if (InShop)
        {
            Show(LABEL_T1, record.scroll[0].ToString(invariant));
            Show(LABEL_T2, record.scroll[1].ToString(invariant));
        }
        if (WithBlock)
        {
            Show(LABEL_B1, record.block_gold.ToString(invariant));
            Show(LABEL_B2, record.block_gray.ToString(invariant));
        }
        if (WithKey) Show(LABEL_KEY_1, record.key.ToString(invariant));
    }

    private static void Show(UiLabel? label, string text)
    {
        if (label is not null && label.Text != text) label.Text = text;
    }
}
