// Test helpers for driving a runtime: a scene built on the spot under "test", frames and seconds at a fixed frame time.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

internal static class TestRuntime
{
    public const float Frame = 1f / 60f;

    /// <summary>Builds a scene named "test" with the given builder and loads it at once.</summary>
    public static void Load(this Runtime runtime, Action build, string name = "test")
    {
        runtime.Scenes.Register(name, build);
        runtime.LoadSceneNow(name);
    }

    public static void Run(this Runtime runtime, int frames, float dt = Frame)
    {
        for (var i = 0; i < frames; i++) runtime.Frame(dt);
    }

    public static void RunSeconds(this Runtime runtime, float seconds, float dt = Frame) =>
        runtime.Run((int)MathF.Round(seconds / dt), dt);
}

/// <summary>Writes every hook it receives into a shared journal, prefixed with its object's name.</summary>
internal sealed class Recorder : Behaviour
{
    public static readonly List<string> Journal = new();

    private void Note(string hook) => Journal.Add($"{GameObject.Name}.{hook}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void OnDisable() => Note("OnDisable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnApplicationPause(bool paused) => Note($"Pause({paused})");
    protected override void OnApplicationQuit() => Note("Quit");
}
