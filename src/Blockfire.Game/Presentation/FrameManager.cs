// The frame settings of most scenes: the screen never sleeps, no vertical sync, 60 frames a second.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

public sealed class FrameManager : Behaviour
{
    [RuntimeStatic] public static FrameManager? instance;

    public const int FrameRate = 60;
    private const int SleepNever = -1;

    protected override void Awake()
    {
        instance = this;
        SetFrame();
    }

    /// <summary>Keeps the screen awake, turns vertical sync off and aims for 60 frames a second.</summary>
    public void SetFrame()
    {
        Application.SleepTimeout = SleepNever;
        Application.VSyncCount = 0;
        Application.TargetFrameRate = FrameRate;
    }
}
