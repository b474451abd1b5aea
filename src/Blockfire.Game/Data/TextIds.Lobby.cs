// Display text numbers of the lobby and the career screens.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>Texts of the lobby, its panels and the career screens' shared parts.</summary>
    public static class Lobby
    {
        // Dialog buttons.
        public const int Ok = 1;
        public const int Cancel = 3;
        public const int Back = 4;
        public const int Yes = 5;
        public const int No = 6;
        public const int Close = 7;
        public const int Level = 9;
        public const int Loading = 11;
        public const int Settings = 12;
        public const int Power = 49;
        public const int AttackBonus = 136;
        public const int DefenseBonus = 138;

        // The menu and the career screens' names.
        public const int Play = 300;
        public const int Shop = 301;
        public const int Weapons = 302;
        public const int Character = 303;
        public const int Mine = 304;
        public const int Upgrade = 305;
        public const int Armor = 306;
        public const int Book = 307;
        public const int WeaponDraw = 402;

        // The options and game-services panels.
        public const int Options = 308;
        public const int Music = 309;
        public const int SoundEffects = 310;
        public const int Language = 311;
        public const int Leaderboards = 312;
        public const int Achievements = 313;
        public const int SignIn = 314;
        public const int CloudSave = 315;
        public const int CloudLoad = 316;
        public const int Exit = 317;
        public const int Information = 318;
        public const int Notice = 319;
        public const int RateUs = 334;
        public const int Videos = 335;

        // The career statistics, in the order of the information panel.
        public const int PlayTime = 320;
        public const int MonstersDefeated = 321;
        public const int WeaponsObtained = 322;
        public const int PlayerLevel = 323;
        public const int Experience = 324;
        public const int BestStage = 325;
        public const int Headshots = 326;

        // The loadout strip.
        public const int Health = 327;
        public const int Shield = 328;
        public const int MoveSpeed = 329;
        public const int DamagePerSecond = 330;
        public const int Damage = 331;
        public const int FireRate = 332;
        public const int Clip = 333;

        // The lobby's own texts.
        public const int ExitQuestion = 2200;
        public const int ReviewQuestion = 2201;
        public const int CloudSaveQuestion = 2202;
        public const int CloudLoadQuestion = 2203;
        public const int NoGameServices = 2204;
        public const int GameServices = 2205;
        public const int Player = 2207;
        public const int Loadout = 2208;
    }
}
