// The persistent countdown timers that gate rewarded videos, free draws and boss-raid entry.
using Blockfire.Engine.Core;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Data;

/// <summary>
/// Twenty slots; slots 0..5 are stored as "TIME_1".."TIME_6". Timers count down in scaled time
/// and reach the store when one starts or finishes (all six at once).
/// </summary>
public sealed class DataStream_JOV : Behaviour
{
    [RuntimeStatic] public static DataStream_JOV? instance;

    public const int SlotCount = 20;
    public const int StoredSlots = 6;

    // Timer slots in use.
    public const int Slot_VideoGem = 0;
    public const int Slot_VideoDraw = 1;
    public const int Slot_FreeDraw = 2;
    public const int Slot_BossRaid = 3;
    public const int Slot_VideoRandomGem = 4;
    public const int Slot_VideoRandomGold = 5;

    // Scenes whose timer buttons are refreshed when a timer finishes.
    private const string ShopScene = "4_Shop";
    private const string SelectScene = SceneNames.Select;

    /// <summary>Remaining seconds of each timer; 0 when finished.</summary>
    public float[] Stream_Time = new float[SlotCount];
    /// <summary>True when the timer has finished and the gated action is available.</summary>
    public bool[] Stream_On = new bool[SlotCount];

    protected override void Awake() => instance = this;

    protected override void Start() => Get_StreamData_Start();

    /// <summary>Loads slots 0..5 from the store and marks every finished slot.</summary>
    public void Get_StreamData_Start()
    {
        for (var i = 0; i < StoredSlots; i++) Stream_Time[i] = Runtime.Prefs.GetFloat(StoreKeys.Timers[i]);
        for (var i = 0; i < SlotCount; i++) Stream_On[i] = Stream_Time[i] <= 0;
    }

    /// <summary>Writes slots 0..5 to the store.</summary>
    public void Save_Data_Time()
    {
        for (var i = 0; i < StoredSlots; i++) Runtime.Prefs.SetFloat(StoreKeys.Timers[i], Stream_Time[i]);
    }

    /// <summary>Starts timer i: it runs for the given seconds and the gated action is unavailable until then.</summary>
    public void Start_Stream(int slot, float seconds)
    {
        Stream_Time[slot] = seconds;
        Stream_On[slot] = false;
        Save_Data_Time();
    }

    protected override void Update()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            if (Stream_On[i]) continue;
            Stream_Time[i] -= Time.DeltaTime;
            if (Stream_Time[i] > 0) continue;
            Stream_Time[i] = 0;
            Stream_On[i] = true;
            var scene = Runtime.Scenes.ActiveScene.Name;
            if (scene is ShopScene or SelectScene)
                foreach (var display in Runtime.FindObjectsOfType<IStreamTimerDisplay>()) display.RefreshStreamButtons();
            Save_Data_Time();
        }
    }
}
