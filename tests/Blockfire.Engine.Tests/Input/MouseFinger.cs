// Drives a runtime's mouse as the window would: pointer position, left button, one frame at a time.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;

namespace Blockfire.Engine.Tests.Input;

internal sealed class MouseFinger(Runtime runtime)
{
    private Vector2 position;

    public void Press(float x, float y)
    {
        MoveTo(x, y);
        runtime.Input.SetButton(MouseButton.Left, true);
    }

    public void MoveTo(float x, float y)
    {
        var next = new Vector2(x, y);
        runtime.Input.SetPointer(next, next - position);
        position = next;
    }

    public void Release() => runtime.Input.SetButton(MouseButton.Left, false);

    public void Step(float dt = 1f / 60f) => runtime.Frame(dt);
}
