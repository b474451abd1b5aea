// The formulas that give colours, texts, music tracks and place names.
using System.Globalization;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle.Modes;

namespace Blockfire.Game.Data;

public sealed partial class DataBaseScript
{
    /// <summary>The colour of a star grade (white for grades without their own).</summary>
    public Color Get_Color_By_Star(int grade) => grade switch
    {
        2 => new Color(0f, 1f, 0f, 1f),
        3 => new Color(0f, 0.627451f, 1f, 1f),
        4 => new Color(1f, 0f, 0f, 1f),
        5 => new Color(1f, 0f, 1f, 1f),
        6 => new Color(1f, 0.92156863f, 0.015686275f, 1f),
        7 or 11 => new Color(1f, 0.6431373f, 0f, 1f),
        _ => new Color(1f, 1f, 1f, 1f),
    };

    /// <summary>"0:00" for no time, else hours, minutes and seconds as "hh:mm:ss".</summary>
    public string SecondToTime(int seconds)
    {
        if (seconds <= 0) return "0:00";
        var h = seconds / 3600;
        var m = seconds % 3600 / 60;
        var s = seconds % 60;
        var hours = seconds < 36000 ? "0" + h.ToString(CultureInfo.InvariantCulture) : h.ToString(CultureInfo.InvariantCulture);
        return hours + ":" + TwoDigits(m) + ":" + TwoDigits(s);
    }

    private static string TwoDigits(int value) =>
        (value < 10 ? "0" : "") + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"0" for nothing, else the amount rounded and grouped in threes with commas.</summary>
    public string Get_String_Number_Gold(double amount) =>
        amount <= 0 ? "0" : string.Format(CultureInfo.InvariantCulture, "{0:#,###}", amount);

    /// <summary>The battle music track of a mode, mission stage or map.</summary>
    public int Get_Bgm_Index_by_Mode(int mode, int stage, int map) => BattleModeRules.Of(mode).Music.TrackFor(stage, map);

    private static readonly int[] SurvivalPlaces = [TextIds.OldFarm, TextIds.GhostTown, TextIds.HarborDocks, TextIds.CrystalMine, TextIds.JungleRuins, TextIds.SnowyVillage, TextIds.LavaPit, TextIds.MoonBase, TextIds.HauntedCastle, TextIds.ToxicSwamp, TextIds.SkyTemple, TextIds.NeonCity];
    private static readonly int[] ExplorePlaces = [TextIds.MushroomForest, TextIds.SunkenTemple, TextIds.CloudIsland];
    private const int DefaultPlace = TextIds.GrasslandOutpost;

    /// <summary>The place name of a mode, mission stage or map, as a display text.</summary>
    public string Get_String_Name_Dungeon(int mode, int stage, int map)
    {
        var number = mode switch
        {
            BattleMode.Stage => stage switch
            {
                <= 10 => TextIds.GrasslandOutpost,
                <= 20 => TextIds.SandstoneCanyon,
                <= 30 => TextIds.FrozenPeaks,
                <= 40 => TextIds.EmberCaverns,
                <= 50 => TextIds.ShadowCitadel,
                _ => DefaultPlace,
            },
            BattleMode.Survival => map >= 0 && map < SurvivalPlaces.Length ? SurvivalPlaces[map] : DefaultPlace,
            BattleMode.Explore => map >= 0 && map < ExplorePlaces.Length ? ExplorePlaces[map] : DefaultPlace,
            BattleMode.BossRaid => TextIds.TitanArena,
            BattleMode.Sky => TextIds.SkyHighway,
            _ => DefaultPlace,
        };
        return Tables.GetLanguageData(number);
    }

    /// <summary>The caption of an inventory tab: group 0 tabs 0..3, group 1 tabs 0..4; empty otherwise.</summary>
    public string DataGet_InvenName_InWeapon(int group, int tab)
    {
        int[] captions = group switch
        {
            0 => [TextIds.MainWeapon, TextIds.SubWeapon, TextIds.Melee, TextIds.Bomb],
            1 => [TextIds.Skin, TextIds.Helmet, TextIds.Face, TextIds.Back, TextIds.Feet],
            _ => [],
        };
        return tab >= 0 && tab < captions.Length ? Tables.GetLanguageData(captions[tab]) : "";
    }
}
