// The special panel: lines 4 to 7, the attack, gold, defence and drop bonuses.
namespace Blockfire.Game.Career.Upgrade;

public sealed class Upgrade_Speacial : UpgradeLinePanel
{
    public const int FirstLine = 4;

    public int MAXLV_SPEACIAL = 10;

    public Upgrade_Speacial() => Price_Upgrade = new int[4];

    protected override int MaxLevel => MAXLV_SPEACIAL;

    protected override int LineOf(int entry) => FirstLine + entry;

    public void Upgrade_SU_1() => BuyLevel(0);

    public void Upgrade_SU_2() => BuyLevel(1);

    public void Upgrade_SU_3() => BuyLevel(2);

    public void Upgrade_SU_4() => BuyLevel(3);
}
