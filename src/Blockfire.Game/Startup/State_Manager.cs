// The scene's click guard: while UI_ACTIVE is false, scene buttons that consult it ignore presses.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Startup;

public sealed class State_Manager : Behaviour
{
    [RuntimeStatic] public static State_Manager? instance;

    public bool UI_ACTIVE = true;

    protected override void Awake() => instance = this;

    // A guard left closed by a scene that is gone must not hold the buttons of the next one.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
