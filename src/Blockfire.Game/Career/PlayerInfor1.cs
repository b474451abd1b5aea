// The player panel of the lobby and the career screens: the level-up check, level, progress, name, total power and, in the lobby, the rank badge.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career;

/// <summary>
/// Reads <c>playerExp</c> as the experience gathered inside the current level: reaching the level's need
/// gives one level and starts the next from 0, whatever was gathered beyond the need.
/// </summary>
public sealed class PlayerInfor1 : Behaviour
{
    /// <summary>The message banner's text when a level is gained.</summary>
    public const string LevelUpText = "LEVEL UP";

    /// <summary>The levels that unlock achievements 0, 1, 2, ... in the lobby.</summary>
    public static readonly int[] AchievementLevels = [2, 5, 10, 20, 30];

    /// <summary>Shows the rank badge and unlocks the level achievements.</summary>
    public bool INLOBBY;
    public string UserName_String = "";
    public UiLabel? PlayerLv;
    public UiLabel? PlayerExp;
    public UiLabel? PlayerName;
    public UiProgressBar? ExpBar;
    public UiSprite? Sprite_Rank;
    public bool Bool_Power;
    public UiLabel? Label_Power;

    protected override void Start() => Check_Levelup();

    /// <summary>At most one level per check; ends by drawing the panel.</summary>
    public void Check_Levelup()
    {
        if (DataBaseScript.instance is not { } formulas) return;
        var manager = Singleton<DataManager>.Instance;
        var record = manager.gameData;
        var level = record.playerLevel;
        if (record.playerExp >= formulas.Get_Need_Exp(level))
        {
            record.playerExp = 0;
            record.playerLevel = level + 1;
            manager.SaveData();
            EffectManager.instance?.SystemMessage(LevelUpText, SystemMessages.LevelUp);
            EffectManager.instance?.AudioPlay(UiSounds.LevelUp);
        }
        SetUI_INFOR();
    }

    public void SetUI_INFOR()
    {
        if (DataBaseScript.instance is not { } formulas || DataTableManager.Instance is not { Loaded: true } tables) return;
        var record = Singleton<DataManager>.Instance.gameData;
        var invariant = CultureInfo.InvariantCulture;
        var level = record.playerLevel;
        var progress = (float)record.playerExp / (float)formulas.Get_Need_Exp(level);
        if (PlayerExp is not null) PlayerExp.Text = "(" + ((int)(progress * 100f)).ToString(invariant) + "%)";
        if (ExpBar is not null) ExpBar.Value = Math.Clamp(progress, 0f, 1f);
        if (PlayerLv is not null) PlayerLv.Text = tables.GetLanguageData(TextIds.Lobby.Level) + " " + level.ToString(invariant);

        if (string.IsNullOrEmpty(record.UserName)) CheckGPC();
        else UserName_String = record.UserName;
        if (PlayerName is not null) PlayerName.Text = UserName_String;

        if (Bool_Power && Label_Power is not null)
            Label_Power.Text = tables.GetLanguageData(TextIds.Lobby.Power) + " : " + formulas.Get_Total_Power().ToString(invariant);
        if (!INLOBBY) return;
        SetRankSprite(level);
        for (var i = 0; i < AchievementLevels.Length; i++)
            if (level >= AchievementLevels[i]) GameServices.Achievements.AchieveEnd(i);
    }

    /// <summary>The game-services name once the player is signed in (kept in the record); "Survivor" until then.</summary>
    public void CheckGPC()
    {
        var account = GameServices.Cloud;
        if (account.IsSignedIn && account.UserName is { Length: > 0 } name)
        {
            UserName_String = name;
            var manager = Singleton<DataManager>.Instance;
            manager.gameData.UserName = name;
            manager.SaveData();
            return;
        }
        UserName_String = DataTableManager.Instance is { Loaded: true } tables ? tables.GetLanguageData(TextIds.Book.Survivor) : "";
    }

    /// <summary>Shows the badge of a level; levels 13 and 14 wear the badge of 11 and 12.</summary>
    public void SetRankSprite(int int_lv)
    {
        if (Sprite_Rank is not null) Sprite_Rank.SpriteName = RankSprite(int_lv);
    }

    /// <summary>The rank badge of a level.</summary>
    public static string RankSprite(int level) => level switch
    {
        <= 1 => "rank_01",
        2 => "rank_02",
        <= 4 => "rank_03",
        <= 6 => "rank_04",
        <= 8 => "rank_05",
        <= 10 => "rank_06",
        <= 14 => "rank_07",
        <= 16 => "rank_08",
        <= 18 => "rank_09",
        <= 20 => "rank_010",
        <= 22 => "rank_011",
        <= 24 => "rank_012",
        <= 26 => "rank_013",
        <= 28 => "rank_014",
        _ => "rank_015",
    };
}
