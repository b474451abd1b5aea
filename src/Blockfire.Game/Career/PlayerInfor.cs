// The simpler player panel: the level and its span reckoned from accumulated experience by the level formulas.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career;

/// <summary>
/// The record keeps the experience inside the current level (the lobby's panel resets it at each level),
/// so this panel first adds back what the levels below took: level L starts at 100 x L x L - 100 in all.
/// Read that way both panels agree on the level, and this one never lowers the level the player reached
/// (its count stops at 30, the record's level does not).
/// </summary>
public sealed class PlayerInfor : Behaviour
{
    /// <summary>Saves the record after writing the level.</summary>
    public bool SaveLv;
    public UiLabel? PlayerLv;
    public UiLabel? PlayerExp;
    public UiProgressBar? ExpBar;

    // Start covers the panel's first showing, when its labels are wired after it was enabled.
    protected override void Start() => SetUI_INFOR();

    protected override void OnEnable() => SetUI_INFOR();

    public void SetUI_INFOR()
    {
        if (LV_Manager.instance is not { } levels || DataTableManager.Instance is not { Loaded: true } tables) return;
        var manager = Singleton<DataManager>.Instance;
        var record = manager.gameData;
        var invariant = CultureInfo.InvariantCulture;
        var experience = Accumulated(record.playerLevel, record.playerExp);
        var level = levels.lv_Cal(experience);
        if (level < LV_Manager.MaxLevel)
        {
            var span = levels.now_max_exp_cal(level);
            var inside = levels.now_exp_cal(experience, level);
            if (PlayerExp is not null) PlayerExp.Text = "(" + inside.ToString(invariant) + "/" + span.ToString(invariant) + ")";
            if (ExpBar is not null) ExpBar.Value = Math.Clamp((float)inside / (float)span, 0f, 1f);
        }
        else
        {
            if (PlayerExp is not null) PlayerExp.Text = "(MAX LV)";
            if (ExpBar is not null) ExpBar.Value = 0f;
        }
        if (PlayerLv is not null) PlayerLv.Text = tables.GetLanguageData(TextIds.Lobby.Level) + " " + level.ToString(invariant);
        if (level <= record.playerLevel) return;
        record.playerLevel = level;
        if (SaveLv) manager.SaveData();
    }

    /// <summary>The experience gathered since the start for a level and the experience inside it.</summary>
    // Level 0 starts 100 below nothing, so its span of 100 ends exactly where level 1 begins.
    public static double Accumulated(int level, double inside) => 100.0 * level * level - 100.0 + inside;
}
