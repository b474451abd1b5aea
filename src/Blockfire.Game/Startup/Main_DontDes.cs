// Keeps the object that carries the process-wide managers alive across every scene change.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Startup;

public sealed class Main_DontDes : Behaviour
{
    protected override void Start() => GameObject.DontDestroyOnLoad(GameObject);
}
