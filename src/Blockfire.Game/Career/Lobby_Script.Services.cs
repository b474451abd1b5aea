// The lobby's game-services buttons and the cloud copy of the career, each guarded by the sign-in state.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career;

public sealed partial class Lobby_Script
{
    // The system messages that end a cloud operation, by the colour they show in.
    public const string SaveCompleteText = "Data Save(Complete)";
    public const string SaveErrorText = "Error";
    public const string LoadCompleteText = "Data Load(Complete)";
    public const string LoadErrorText = "hasDataAvailable";
    public const int MessageGain = 1;
    public const int MessageRefusal = 2;
    /// <summary>Seconds the load message shows before the lobby reloads with the new record.</summary>
    public const float LoadWaitTime = 1.5f;
    /// <summary>The "SAVE_INDEX" of a save the player asked for.</summary>
    public const int PlayerSave = 1;

    public void toleader()
    {
        if (Account.IsSignedIn) Check_Auto_Login_Lobby();
        ShowOrSignIn(GameServices.Leaderboards.ShowLeaderboards);
        Click();
    }

    public void torank() => toleader();

    public void toachieve()
    {
        ShowOrSignIn(GameServices.Leaderboards.ShowAchievements);
        Click();
    }

    public void tologin()
    {
        if (Account.IsSignedIn) Check_Auto_Login_Lobby();
        else Account.SignIn();
        Click();
    }

    public void to_s_save()
    {
        Click();
        Lobby_State = State_ConfirmSave;
        Check_Data_Opened();
    }

    public void to_s_load()
    {
        Click();
        Lobby_State = State_ConfirmLoad;
        Check_Data_Opened();
    }

    /// <summary>Sends the record to the cloud slot: signs in first, or opens the slot first, when needed.</summary>
    public void tosave()
    {
        if (!ReadyForCloud()) return;
        Singleton<DataManager>.Instance.SaveData_Cloud(PlayerSave);
        Lobby_State = State_Waiting;
    }

    /// <summary>Reads the cloud slot: signs in first, or opens the slot first, when needed.</summary>
    public void toload()
    {
        if (!ReadyForCloud()) return;
        Lobby_State = State_Waiting;
        Account.Read();
    }

    public void saveend()
    {
        EffectManager.instance?.SystemMessage(SaveCompleteText, MessageGain);
        Lobby_State = State_Normal;
    }

    public void saveend_error()
    {
        EffectManager.instance?.SystemMessage(SaveErrorText, MessageRefusal);
        Lobby_State = State_Normal;
    }

    /// <summary>Takes the cloud copy as the career (an empty text changes nothing) and reloads the lobby with it.</summary>
    public void loadend(string getdata_)
    {
        EffectManager.instance?.SystemMessage(LoadCompleteText, MessageGain);
        Singleton<DataManager>.Instance.LoadData_Cloud(getdata_);
        StartCoroutine(LoadWaitScene());
    }

    public void loadend_error()
    {
        EffectManager.instance?.SystemMessage(LoadErrorText, MessageRefusal);
        Lobby_State = State_Normal;
    }

    private static ICloudSave Account => GameServices.Cloud;

    private IEnumerator LoadWaitScene()
    {
        yield return Wait.Seconds(LoadWaitTime);
        Runtime.Scenes.LoadScene(SceneNames.Lobby);
    }

    private void Send_Social_Rank()
    {
        var record = Singleton<DataManager>.Instance.gameData;
        GameServices.Leaderboards.RankEnd(Board_Level, record.playerLevel);
        if (DataBaseScript.instance is { } formulas) GameServices.Leaderboards.RankEnd(Board_TotalPower, formulas.Get_Total_Power());
    }

    // A slot opens only for a signed-in player; signed out, the save and load buttons start the sign-in.
    private static void Check_Data_Opened()
    {
        if (Account.IsSignedIn && !Account.IsSlotOpen) Account.OpenSlot();
    }

    private void Check_Auto_Login_Lobby()
    {
        if (Runtime.Prefs.GetInt(StoreKeys.Auto_Login) == 0 && Account.IsSignedIn) Runtime.Prefs.SetInt(StoreKeys.Auto_Login, 1);
    }

    private static void ShowOrSignIn(Action show)
    {
        if (Account.IsSignedIn) show();
        else Account.SignIn();
    }

    private static bool ReadyForCloud()
    {
        if (!Account.IsSignedIn)
        {
            Account.SignIn();
            return false;
        }
        if (Account.IsSlotOpen) return true;
        Account.OpenSlot();
        return false;
    }
}
