// The lobby's player card: name, level, the experience towards the next level, total power and the rank badge of the level.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career;

public sealed class LobbyPlayerCard : Behaviour
{
    public UiLabel? Label_Name;
    public UiLabel? Label_Level;
    public UiLabel? Label_Power;
    public UiProgressBar? ExpBar;
    public UiSprite? Sprite_Rank;

    protected override void Start()
    {
        if (DataBaseScript.instance is not { } formulas || DataTableManager.Instance is not { Loaded: true } tables) return;
        var record = Singleton<DataManager>.Instance.gameData;
        var invariant = CultureInfo.InvariantCulture;
        var name = string.IsNullOrEmpty(record.UserName) ? record.playerName : record.UserName;
        if (Label_Name is not null) Label_Name.Text = string.IsNullOrEmpty(name) ? tables.GetLanguageData(TextIds.Lobby.Player) : name;
        if (Label_Level is not null) Label_Level.Text = tables.GetLanguageData(TextIds.Lobby.Level) + " " + record.playerLevel.ToString(invariant);
        if (Label_Power is not null) Label_Power.Text = tables.GetLanguageData(TextIds.Lobby.Power) + " " + formulas.Get_Total_Power().ToString(invariant);
        if (ExpBar is not null) ExpBar.Value = Math.Clamp((float)(record.playerExp / formulas.Get_Need_Exp(record.playerLevel)), 0f, 1f);
        if (Sprite_Rank is not null && RankSprite(record.playerLevel) is { } rank) Sprite_Rank.SpriteName = rank;
    }

    /// <summary>The rank badge of a level; levels 13 and 14 keep the badge of 11 and 12.</summary>
    public static string? RankSprite(int level) => level switch
    {
        <= 1 => "rank_01",
        2 => "rank_02",
        <= 4 => "rank_03",
        <= 6 => "rank_04",
        <= 8 => "rank_05",
        <= 10 => "rank_06",
        <= 12 => "rank_07",
        <= 14 => null,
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
