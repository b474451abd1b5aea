// The end of the battle: the over or clear screen with what was gathered, and the buttons that lead out.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    // What the battle gathered besides gold; paid into the record by the result.
    public int getgem;
    public int getexp;
    public int getkey;
    public int headshot;
    /// <summary>Material blocks: [0] grey, [1] gold.</summary>
    public int[] getmat = new int[2];
    /// <summary>Tickets: [0] normal, [1] premium.</summary>
    public int[] getbox = new int[2];
    /// <summary>Souls by skin number.</summary>
    public int[] getskinmat = new int[100];

    /// <summary>The next-stage button of the result screen.</summary>
    public GameObject? Btn_Next;
    /// <summary>The restart buttons of the result screens.</summary>
    public GameObject[] UI_BTN_RESTART = [];
    /// <summary>The wave and kill side panel of the battle display.</summary>
    public GameObject? UI_SIDE_MONSTER_WAVE;
    /// <summary>The sky score side panel of the battle display.</summary>
    public GameObject? UI_SIDE_ETC_SCORE;
    /// <summary>The gathered gold on the result screen.</summary>
    public UiLabel? Label_Result_Gold;

    // The end-of-battle buttons and side panels of the mode, set when the battle is made.
    private void SetRestartBtn()
    {
        Btn_Next?.SetActive(false);
        UI_SIDE_MONSTER_WAVE?.SetActive(false);
        UI_SIDE_ETC_SCORE?.SetActive(false);
        switch (GameMode)
        {
            case 0:
                var lastStage = Data.DataTableManager.Instance?.Max_MissionStage ?? 0;
                Btn_Next?.SetActive(NowStage < lastStage);
                UI_SIDE_MONSTER_WAVE?.SetActive(true);
                break;
            case 1:
            case 2:
                UI_SIDE_MONSTER_WAVE?.SetActive(true);
                break;
            case 3:
                foreach (var button in UI_BTN_RESTART) button.SetActive(false);
                Btn_Next?.SetActive(false);
                break;
            case 4:
                UI_SIDE_ETC_SCORE?.SetActive(true);
                break;
        }
    }

    // Over (9) shows the over screen, finished (10) the clear screen, with the item screen and without the HUD.
    private void UpdateBattleEnd()
    {
        var cleared = GameState == StateFinished;
        UI_OVER?.SetActive(!cleared);
        UI_CLEAR?.SetActive(cleared);
        UI_ITEM?.SetActive(true);
        UI_GAME?.SetActive(false);
        UI_PAUSE?.SetActive(false);
        HideTouchControls();
        if (GameOver) return;
        GameOver = true;
        EndPlayer(cleared);
        MuteBattleMusic();
        if (GameReward) return;
        SetText(Label_Result_Gold, "x" + GetGold);
        GameReward = true;
    }
}
