// Owns the live player record: loads it at start, makes the first-run record, saves it and copies it to the cloud.
using Blockfire.Engine.Core;
using Blockfire.Game.Services;

namespace Blockfire.Game.Data;

/// <summary>
/// The process-wide keeper of <see cref="GameData"/>, reached through
/// <c>Singleton&lt;DataManager&gt;.Instance</c>. Every scene changes <see cref="gameData"/> in place
/// and calls <see cref="SaveData"/>; nobody holds a copy.
/// </summary>
public sealed partial class DataManager : Behaviour
{
    /// <summary>The scene in which a missing record is created with its first-run values.</summary>
    public string? ThisScene;
    /// <summary>The live record.</summary>
    public GameData gameData = new();
    /// <summary>Draws the two debug buttons (delete everything, save) when set.</summary>
    public bool TestMode;

    protected override void Awake() => PlayerPrefsPro2.Init(GameConfig.Current.Record.PassPhrase);

    protected override void Start()
    {
        if (!PlayerPrefsPro2.IsReady) return;
        if (PlayerPrefsPro2.HasKey(StoreKeys.gameData))
        {
            Log.Write("Data Load : 기존데이터");
            var loaded = PlayerPrefsPro2.GetClass<GameData>(StoreKeys.gameData);
            if (loaded is not null)
            {
                gameData = loaded;
                return;
            }
            // The unreadable text has been set aside; a playable career starts over it.
            if (!IsFirstRunScene()) return;
            Log.Write("gameData: the stored record could not be read; a new career starts and the old text stays set aside.");
            CreateFirstRunRecord();
            return;
        }
        if (!IsFirstRunScene()) return;
        CreateFirstRunRecord();
        Log.Write("NotFound : gameData Key");
        Log.Write("Data Create : 데이터 생성");
        WriteFirstRunSettings();
    }

    private bool IsFirstRunScene() => Runtime.Scenes.ActiveScene.Name == ThisScene;

    private void CreateFirstRunRecord()
    {
        gameData.SetFirstRunValues();
        gameData.playerName = GetTolvane12UUID();
        CheckLanguage();
        SaveData();
    }

    private void WriteFirstRunSettings()
    {
        var prefs = Runtime.Prefs;
        prefs.SetFloat(StoreKeys.Sensity, 0.5f);
        prefs.SetInt(StoreKeys.autofire, 1);
        prefs.SetInt(StoreKeys.QUALITY, 1);
        prefs.SetInt(StoreKeys.QUALITY, 2);
        prefs.SetInt(StoreKeys.QUALITY2, 1);
        prefs.SetInt(StoreKeys.QUALITY3, 0);
        prefs.SetInt(StoreKeys.bgmoff, 0);
        prefs.SetInt(StoreKeys.EFFECT_, 0);
    }

    /// <summary>Stores the live record.</summary>
    public void SaveData() => PlayerPrefsPro2.SetClass(StoreKeys.gameData, gameData);

    /// <summary>Replaces the live record with the stored one, if there is one that reads.</summary>
    public void LoadData()
    {
        if (!PlayerPrefsPro2.HasKey(StoreKeys.gameData))
        {
            Log.Write("NotFound : gameData Key");
            return;
        }
        var loaded = PlayerPrefsPro2.GetClass<GameData>(StoreKeys.gameData);
        if (loaded is not null) gameData = loaded;
    }

    /// <summary>Copies the record to the cloud slot when signed in and the slot is open; opens the slot otherwise.</summary>
    public void SaveData_Cloud(int saveIndex)
    {
        Runtime.Prefs.SetInt(StoreKeys.SAVE_INDEX, saveIndex);
        var cloud = GameServices.Cloud;
        if (!cloud.IsSignedIn) return;
        if (!cloud.IsSlotOpen)
        {
            cloud.OpenSlot();
            return;
        }
        var text = PlayerPrefsPro2.GetStringData(StoreKeys.gameData, gameData);
        if (text is not null) cloud.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    public void SaveData_Cloud_Auto() => SaveData_Cloud(0);

    /// <summary>Takes the cloud copy as the live record and stores it; an empty or unreadable text changes nothing.</summary>
    public void LoadData_Cloud(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        var loaded = PlayerPrefsPro2.GetClass_String<GameData>(StoreKeys.gameData, text);
        if (loaded is null) return;
        gameData = loaded;
        SaveData();
    }

    /// <summary>Sets "Language" from the system language.</summary>
    public void CheckLanguage()
    {
        var language = GameServices.Device.SystemLanguage;
        Runtime.Prefs.SetInt(StoreKeys.Language, GameLanguage.FromDeviceLanguage(language));
        Log.Write("Device Language : " + language);
    }

    /// <summary>The last 12 characters of the device identifier, in upper case.</summary>
    public string GetTolvane12UUID() => DeviceUserId.Of(GameServices.Device.DeviceUniqueIdentifier);
}
