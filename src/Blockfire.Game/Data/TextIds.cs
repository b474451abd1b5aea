// The display-text numbers the code names: rows of content/tables/language.csv unless said otherwise.
// Each comment gives the row's English text.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    // Loading and lobby.

    /// <summary>"Loading"</summary>
    public const int Loading = 11;
    /// <summary>"Stage Mission"</summary>
    public const int StageMission = 601;
    /// <summary>"STAGE"</summary>
    public const int Stage = 173;
    /// <summary>"Play"</summary>
    public const int Play = 300;

    // Battle screen.

    /// <summary>"Unlimited"</summary>
    public const int Unlimited = 175;
    /// <summary>"Bombs"</summary>
    public const int Bombs = 667;
    /// <summary>"Jumps"</summary>
    public const int Jumps = 668;
    /// <summary>"WAVE"</summary>
    public const int Wave = 176;
    /// <summary>"Score"</summary>
    public const int Score = 687;

    // Battle banners and popups.

    /// <summary>"HEADSHOT!"</summary>
    public const int Headshot = 663;
    /// <summary>"STAGE CLEAR!"</summary>
    public const int StageClear = 664;
    /// <summary>"Defeat all enemies!"</summary>
    public const int DefeatAllEnemies = 1038;
    /// <summary>"Survival Mode"</summary>
    public const int SurvivalMode = 28;
    /// <summary>"Survive as long as you can!"</summary>
    public const int SurviveAsLongAsYouCan = 201;
    /// <summary>"Explore"</summary>
    public const int Explore = 121;
    /// <summary>"Hunt down every monster!"</summary>
    public const int HuntEveryMonster = 202;
    /// <summary>"Boss Raid"</summary>
    public const int BossRaid = 29;
    /// <summary>"Defeat the boss!"</summary>
    public const int DefeatTheBoss = 203;

    // Result screens.

    /// <summary>"GAME OVER"</summary>
    public const int GameOver = 665;
    /// <summary>"Next Stage"</summary>
    public const int NextStage = 701;
    /// <summary>"Kills"</summary>
    public const int Kills = 666;
    /// <summary>"NEW RECORD!"</summary>
    public const int NewRecord = 704;
    /// <summary>"Collect x3"</summary>
    public const int CollectTriple = 523;
    /// <summary>"Reward Received"</summary>
    public const int RewardReceived = 707;
    /// <summary>"Restart"</summary>
    public const int Restart = 652;
    /// <summary>"Inventory"</summary>
    public const int Inventory = 702;
    /// <summary>"Exit to Lobby"</summary>
    public const int ExitToLobby = 653;

    // Pause screen.

    /// <summary>"Pause"</summary>
    public const int PauseTitle = 650;
    /// <summary>"Resume"</summary>
    public const int Resume = 651;
    /// <summary>"Graphics"</summary>
    public const int Graphics = 654;
    /// <summary>"Low"</summary>
    public const int GraphicsLow = 655;
    /// <summary>"Medium"</summary>
    public const int GraphicsMedium = 656;
    /// <summary>"High"</summary>
    public const int GraphicsHigh = 657;
    /// <summary>"Damage Numbers"</summary>
    public const int DamageNumbers = 658;
    /// <summary>"Music"</summary>
    public const int Music = 309;
    /// <summary>"Sound Effects"</summary>
    public const int SoundEffects = 310;
    /// <summary>"Blood"</summary>
    public const int Blood = 659;
    /// <summary>"Joystick"</summary>
    public const int Joystick = 660;
    /// <summary>"Camera View"</summary>
    public const int CameraView = 661;
    /// <summary>"Look Sensitivity"</summary>
    public const int LookSensitivity = 669;
    /// <summary>"Battle Music"</summary>
    public const int BattleMusic = 670;
    /// <summary>"Auto"</summary>
    public const int AutomaticTrack = 671;
    /// <summary>"Touch Controls"</summary>
    public const int TouchControls = 672;
    /// <summary>"Low: coarse pixels; short view; few particles; no shading"</summary>
    public const int GraphicsLowNote = 680;
    /// <summary>"Medium: finer pixels; middle view; fewer particles"</summary>
    public const int GraphicsMediumNote = 681;
    /// <summary>"High: finest pixels; full view; all particles; shot effects"</summary>
    public const int GraphicsHighNote = 682;

    // Place names of the battles.

    /// <summary>"Grassland Outpost"</summary>
    public const int GrasslandOutpost = 1189;
    /// <summary>"Sandstone Canyon"</summary>
    public const int SandstoneCanyon = 1190;
    /// <summary>"Frozen Peaks"</summary>
    public const int FrozenPeaks = 1191;
    /// <summary>"Ember Caverns"</summary>
    public const int EmberCaverns = 1192;
    /// <summary>"Shadow Citadel"</summary>
    public const int ShadowCitadel = 1193;
    /// <summary>"Old Farm"</summary>
    public const int OldFarm = 1194;
    /// <summary>"Ghost Town"</summary>
    public const int GhostTown = 1195;
    /// <summary>"Harbor Docks"</summary>
    public const int HarborDocks = 1196;
    /// <summary>"Crystal Mine"</summary>
    public const int CrystalMine = 1197;
    /// <summary>"Jungle Ruins"</summary>
    public const int JungleRuins = 1198;
    /// <summary>"Snowy Village"</summary>
    public const int SnowyVillage = 1199;
    /// <summary>"Lava Pit"</summary>
    public const int LavaPit = 1200;
    /// <summary>"Moon Base"</summary>
    public const int MoonBase = 1201;
    /// <summary>"Haunted Castle"</summary>
    public const int HauntedCastle = 1202;
    /// <summary>"Toxic Swamp"</summary>
    public const int ToxicSwamp = 1203;
    /// <summary>"Sky Temple"</summary>
    public const int SkyTemple = 1204;
    /// <summary>"Mushroom Forest"</summary>
    public const int MushroomForest = 1205;
    /// <summary>"Sunken Temple"</summary>
    public const int SunkenTemple = 1206;
    /// <summary>"Cloud Island"</summary>
    public const int CloudIsland = 1207;
    /// <summary>"Titan Arena"</summary>
    public const int TitanArena = 1208;
    /// <summary>"Sky Highway"</summary>
    public const int SkyHighway = 1209;
    /// <summary>"Neon City"</summary>
    public const int NeonCity = 1210;

    // Inventory tabs.

    /// <summary>"Main Weapon"</summary>
    public const int MainWeapon = 144;
    /// <summary>"Sub Weapon"</summary>
    public const int SubWeapon = 145;
    /// <summary>"Melee"</summary>
    public const int Melee = 146;
    /// <summary>"Bomb"</summary>
    public const int Bomb = 147;
    /// <summary>"Skin"</summary>
    public const int Skin = 2;
    /// <summary>"Helmet"</summary>
    public const int Helmet = 149;
    /// <summary>"Face"</summary>
    public const int Face = 150;
    /// <summary>"Back Gear": the packs and wings worn on the back</summary>
    public const int Back = 151;
    /// <summary>"Feet"</summary>
    public const int Feet = 152;

    // Loading tips: rows of content/tables/infortext.csv.

    /// <summary>The first loading tip, "Aim for the head: headshots deal 50% more damage."</summary>
    public const int FirstTip = 100;
    /// <summary>The last loading tip, "A free weapon draw is ready in the shop every 15 minutes."</summary>
    public const int LastTip = 110;
}
