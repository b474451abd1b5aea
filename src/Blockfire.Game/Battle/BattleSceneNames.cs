// Names of the scenes a battle leads to.
namespace Blockfire.Game.Battle;

public static class BattleSceneNames
{
    public const string Loading_Mission = "8_Loading_togame";
    public const string Loading_Survival = "13_Loading_togame_survival";
    public const string Loading_Explore = "14_Loading_togame_explore";
    public const string Loading_BossRaid = "15_Loading_togame_bossraid";
    public const string Loading_Sky = "16_Loading_togame_sky";
    public const string Loading_Lobby = "9_Loading_tolobby";
    public const string Weapon = "5_Weapon";
}
