// Every scene the game loads by name: the start-up chain, the career scenes and the battle loaders.
namespace Blockfire.Game.Startup;

public static class SceneNames
{
    // The start-up chain.
    /// <summary>The logo with the start fader; the scene the game opens in.</summary>
    public const string First = "0_Start";
    /// <summary>The consent screens, until consent is stored.</summary>
    public const string Consent = "GDPR_BRIGHTVALE";
    /// <summary>The language-only consent screen, in two pages.</summary>
    public const string LanguageConsent = "GDPR_LANGUAGE";
    /// <summary>The notices and promotions after start-up and consent.</summary>
    public const string Notices = "1_AD";

    // The career.
    public const string Lobby = "3_Lobby";
    public const string Shop = "4_Shop";
    public const string Weapon = "5_Weapon";
    public const string Character = "6_Character";
    public const string Select = "7_Select";
    public const string Mine = "10_Mine";
    public const string Upgrade = "11_Upgrade";
    public const string Armor = "12_Armor";
    public const string Book = "12_Book";
    /// <summary>The reward history, opened from the lobby's player card.</summary>
    public const string Rewards = "17_Rewards";

    // The loading scenes into and out of a battle.
    public const string Loading_Mission = "8_Loading_togame";
    public const string Loading_Lobby = "9_Loading_tolobby";
    public const string Loading_Survival = "13_Loading_togame_survival";
    public const string Loading_Explore = "14_Loading_togame_explore";
    public const string Loading_BossRaid = "15_Loading_togame_bossraid";
    public const string Loading_Sky = "16_Loading_togame_sky";
}
