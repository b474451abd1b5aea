// fps60: aims for 60 frames a second, leaving vertical sync as it is (its own file name keeps it apart from FPS60.cs where case is ignored).
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

public sealed class fps60 : Behaviour
{
    protected override void Start() => Application.TargetFrameRate = FrameManager.FrameRate;
}
