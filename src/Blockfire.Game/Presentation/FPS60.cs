// A scene's own frame rate, with vertical sync off.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

public sealed class FPS60 : Behaviour
{
    public int FrameRate = 60;

    protected override void Start()
    {
        Application.VSyncCount = 0;
        Application.TargetFrameRate = FrameRate;
    }
}
