// Removes a pop-up after its time on screen (battle time, so a paused battle keeps it).
using Blockfire.Engine.Core;

namespace Blockfire.Game.Battle;

public sealed class PopupLifetime : Behaviour
{
    public float Seconds = 3f;

    protected override void Start() => GameObject.Destroy(GameObject, Seconds);
}
