// Leaving the battle: restart, next stage, the inventory, the lobby, leaving from the pause panel, and the boss clear.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    // Seconds of the boss clear: before the clear pop-up, and the pop-up's time on screen.
    private const float BossClearDelay = 1f;
    private const float BossClearPopupTime = 6f;

    /// <summary>Plays the same battle again; nothing is paid. A range is built again as it is, with no loading scene.</summary>
    public void torestart()
    {
        BeginLeaving();
        GameReward = true;
        Runtime.Scenes.LoadScene(LeavesWithoutResult ? Runtime.Scenes.ActiveScene.Name : ModeRules.LoadingScene);
    }

    /// <summary>Goes on to the next mission stage.</summary>
    public void tonext()
    {
        BeginLeaving();
        var prefs = Runtime.Prefs;
        prefs.SetInt(StoreKeys.STAGE, prefs.GetInt(StoreKeys.STAGE) + 1);
        Runtime.Scenes.LoadScene(SceneNames.Loading_Mission);
    }

    /// <summary>Goes to the weapon inventory with the lobby music.</summary>
    public void toinven()
    {
        BeginLeaving();
        Runtime.Prefs.SetInt(StoreKeys.bgm, 0);
        ReapplyLobbyMusic();
        Runtime.Scenes.LoadScene(SceneNames.Weapon);
    }

    /// <summary>Back to the lobby; nothing is paid.</summary>
    public void toexit()
    {
        BeginLeaving();
        GameReward = true;
        Runtime.Scenes.LoadScene(SceneNames.Loading_Lobby);
    }

    // Every way out of the result screens: time runs again, the advert shows and the leaving sound plays.
    private void BeginLeaving()
    {
        Time.TimeScale = 1f;
        GameServices.Ads.View_Ads();
        GeneralSound(UiSounds.Click);
    }

    /// <summary>
    /// A battle with no result to pay, such as a range for trying weapons: leaving from the pause
    /// panel goes straight out as exit does, without an over screen, and a restart builds its scene again.
    /// </summary>
    public bool LeavesWithoutResult;

    /// <summary>
    /// Plays by no mode's rules whatever mode was chosen last: no side panel, no stage or score on the
    /// over screen, no best score or leaderboard report. For a range, which is no mode's battle.
    /// </summary>
    public void PlayByNoMode()
    {
        GameMode = BattleModeRules.Unknown.Mode;
        SetRestartBtn();
    }

    /// <summary>Leaves from the pause panel: the player runs away and the battle ends as over, paying what was gathered.</summary>
    public void toexit_inpause()
    {
        if (LeavesWithoutResult)
        {
            toexit();
            return;
        }
        Time.TimeScale = 1f;
        GeneralSound(UiSounds.Click);
        to_exit_Player_Run_Away();
        GameState = StateOver;
    }

    /// <summary>Opens the game-services leaderboards.</summary>
    public void torank() => GameServices.Leaderboards.ShowLeaderboards();

    /// <summary>The boss of a boss raid died, or the sky run reached its last point.</summary>
    public void BossClear_Wait() => StartCoroutine(BossClear());

    private IEnumerator BossClear()
    {
        Runtime.Log.Write("clear boss");
        yield return Wait.Seconds(BossClearDelay);
        EffectManager_Ingame.instance?.POPUP_CLEAR();
        yield return Wait.Seconds(BossClearPopupTime);
        GameState = StateFinished;
        Runtime.Log.Write("clear boss end");
    }
}
