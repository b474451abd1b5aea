// The skill panel: lines 10 to 13, the kick's damage, cool-down and knock-back, and the roll's cool-down.
namespace Blockfire.Game.Career.Upgrade;

public sealed class Upgrade_Skill_1 : UpgradeLinePanel
{
    public const int FirstLine = 10;

    public int MAXLV_SKILL = 10;

    public Upgrade_Skill_1() => Price_Upgrade = new int[4];

    protected override int MaxLevel => MAXLV_SKILL;

    protected override int LineOf(int entry) => FirstLine + entry;

    public void Upgrade_SU2_1() => BuyLevel(0);

    public void Upgrade_SU2_2() => BuyLevel(1);

    public void Upgrade_SU2_3() => BuyLevel(2);

    public void Upgrade_SU2_4() => BuyLevel(3);
}
