// The play-time stopwatch: adds the time played to the record's total.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Data;

public sealed class TimeManger_ : Behaviour
{
    [RuntimeStatic] public static TimeManger_? instance;

    private bool Streaming_Time;
    /// <summary>The running play time in seconds.</summary>
    public float Streaming_Time_Float;

    /// <summary>True while the stopwatch runs.</summary>
    public bool IsRunning => Streaming_Time;

    protected override void Awake()
    {
        instance = this;
        Streaming_Time = false;
        Streaming_Time_Float = 0;
    }

    /// <summary>Starts counting from the record's total play time.</summary>
    public void StartTimeCheck()
    {
        Streaming_Time_Float = Singleton<DataManager>.Instance.gameData.Infor_PlayTime;
        Streaming_Time = true;
    }

    /// <summary>Writes the whole seconds into the record, saves it, and stops and resets the stopwatch.</summary>
    public void StopTimeCheck()
    {
        var keeper = Singleton<DataManager>.Instance;
        keeper.gameData.Infor_PlayTime = (int)Streaming_Time_Float;
        keeper.SaveData();
        Streaming_Time = false;
        Streaming_Time_Float = 0;
    }

    protected override void Update()
    {
        if (Streaming_Time) Streaming_Time_Float += Time.DeltaTime;
    }
}
