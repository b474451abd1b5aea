// The head-up display while playing: health, shield, ammunition, bombs, jumps, gold, and the wave or score of the mode.
using Blockfire.Engine.UI;
using Blockfire.Game.Battle.Modes;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    public UiProgressBar? Bar_Hp;
    public UiProgressBar? Bar_Shield;
    public UiLabel? Label_Hp;
    public UiLabel? Label_Shield;
    /// <summary>Bombs left.</summary>
    public UiLabel? Label_S2;
    /// <summary>Jumps left.</summary>
    public UiLabel? Label_JumpMax;
    /// <summary>Ammunition of slots 0 and 1, and the melee slot's note.</summary>
    public UiLabel[] Label_Bullet = [];
    public UiLabel? GoldLabel;
    public UiLabel? Label_Wave;
    public UiLabel? ClearNumber;
    /// <summary>The part of the wave still alive.</summary>
    public UiProgressBar? Bar_Wave;
    public UiLabel? Label_etc_maxscore;
    public UiLabel? Label_etc_score;

    /// <summary>
    /// Pushes the battle's current numbers into the widgets. Each widget is null-checked before it
    /// is written, so a display built without some of them still works.
    /// </summary>
    private void RefreshHud()
    {
        ShowScreens(game: true, pause: false, over: false, clear: false);

        // The cast to float comes before the division, so 45 of 60 fills 0.75 of the bar. A
        // maximum of zero gives an empty bar instead of a division by zero.
        if (Bar_Hp is not null) Bar_Hp.Value = max_hp > 0 ? (float)Hp / max_hp : 0f;
        if (Bar_Shield is not null) Bar_Shield.Value = max_Shield > 0 ? (float)Shield / max_Shield : 0f;
        // The lambda is static and gets its numbers as arguments, so a refresh captures nothing.
        SetText(Label_Hp, hudTexts.Hp.Of(null, Hp, max_hp, static (_, now, most) => now + " / " + most));
        SetText(Label_Shield, hudTexts.Shield.Of(null, Shield, max_Shield, static (_, now, most) => now + " / " + most));
        RefreshPlayerCounts();
        // Stops at two because hudTexts.Bullets has two entries; a third label, the melee note, is
        // left untouched.
        for (var i = 0; i < Label_Bullet.Length && i < 2; i++)
            SetText(Label_Bullet[i], hudTexts.Bullets[i].Of(null, CLIP_NOW[i], CLIP_MAX[i], static (_, clip, reserve) => clip + "/" + reserve));
        SetText(GoldLabel, hudTexts.Gold.Of(null, GetGold, 0, static (_, gold, _) => gold.ToString()));
        // Must run before the wave bar is set, because it updates the Float_Mon_Kill that the bar
        // reads.
        RefreshModeDisplay();
        // The bar shows what is left: 3 kills of 12 give 0.25, so it stands at 0.75. The clamp
        // keeps it from going below empty when kills pass the goal.
        if (Bar_Wave is not null) Bar_Wave.Value = 1f - Math.Clamp(Float_Mon_Kill, 0f, 1f);
    }

    private void RefreshModeDisplay()
    {
        var director = InGame_MapManager.instance;
        switch (ModeRules.HudLine)
        {
            case BattleHudLine.Waves:
                // Without a director or any waves the texts are blanked and the kill share is
                // zeroed, which leaves the bar full.
                if (director is null || director.MaxWave <= 0)
                {
                    SetText(Label_Wave, "");
                    SetText(ClearNumber, "");
                    Float_Mon_Kill = 0f;
                    break;
                }
                // WaveNumber counts from 0, so the first wave of five reads 1 / 5.
                SetText(Label_Wave, hudTexts.Wave.Of(STRING_WAVE, director.WaveNumber + 1, director.MaxWave, static (word, wave, waves) => word + " " + wave + " / " + waves));
                SetText(ClearNumber, hudTexts.Kills.Of(null, director.WaveKill, director.WaveGoal, static (_, kills, goal) => kills + " / " + goal));
                // A goal of zero counts as nothing killed, which avoids dividing by zero.
                Float_Mon_Kill = director.WaveGoal > 0 ? (float)director.WaveKill / director.WaveGoal : 0f;
                break;
            case BattleHudLine.SkyScore:
                // Without a director the score reads 0. Float_Mon_Kill is not touched in this
                // case.
                var score = director?.Etc_Score ?? 0;
                SetText(Label_etc_maxscore, hudTexts.MaxScore.Of(null, score, 0, static (_, best, _) => "Max Score : " + best));
                SetText(Label_etc_score, hudTexts.Score.Of(STRING_POINT, score, 0, static (word, points, _) => word + ":" + points));
                break;
            case BattleHudLine.Kills:
                SetText(Label_Wave, "");
                // The kill count is static, so this line needs no director.
                SetText(ClearNumber, hudTexts.KillCount.Of(null, InGame_MapManager.KilledMonster, 0, static (_, kills, _) => kills.ToString()));
                Float_Mon_Kill = 0f;
                break;
        }
    }

    // The HUD's texts, each made again only when its numbers change.
    private sealed class HudTexts
    {
        /// <summary>
        /// Each text keeps its own holder; two lines sharing one would keep replacing each other's
        /// numbers.
        /// </summary>
        public readonly HudText Hp = new();
        public readonly HudText Shield = new();
        /// <summary>
        /// The length must cover the loop bound in RefreshHud.
        /// </summary>
        public readonly HudText[] Bullets = [new(), new()];
        public readonly HudText Wave = new();
        public readonly HudText Kills = new();
        public readonly HudText MaxScore = new();
        public readonly HudText Score = new();
        public readonly HudText Gold = new();
        public readonly HudText KillCount = new();
    }

    private readonly HudTexts hudTexts = new();

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
