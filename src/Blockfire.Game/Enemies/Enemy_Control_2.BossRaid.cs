// The boss of the boss-raid mode takes its level and pay from the chosen difficulty.
namespace Blockfire.Game.Enemies;

public sealed partial class Enemy_Control_2
{
    /// <summary>Per difficulty 0..2: level, then gold (also gem, grey block and normal box chances), experience, magic box chance.</summary>
    private static readonly (int Level, int Gold, int Exp, int MagicBox)[] BossRaidTable =
    [
        (1, 10, 5, 1),
        (25, 50, 25, 5),
        (50, 100, 50, 30),
    ];

    /// <summary>Takes the difficulty's row (an unknown difficulty keeps the template's values) and scales by the level.</summary>
    private void StartBossRaid(int difficulty)
    {
        if (difficulty >= 0 && difficulty < BossRaidTable.Length)
        {
            var row = BossRaidTable[difficulty];
            Lv = row.Level;
            GetGold = row.Gold;
            GemPersent = row.Gold;
            Block_GRAY_Persent = row.Gold;
            Box_Normal_Persent = row.Gold;
            GetExp = row.Exp;
            Box_Magic_Persent = row.MagicBox;
            Block_GOLD_Persent = 0;
        }
        GIVELV(Lv);
    }
}
