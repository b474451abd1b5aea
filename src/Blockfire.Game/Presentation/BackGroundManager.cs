// Notes in the log when the game goes to the background and when it comes back.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

public sealed class BackGroundManager : Behaviour
{
    protected override void OnApplicationPause(bool paused) =>
        Runtime.Log.Write(paused ? "go to Background" : "go to Foreground");
}
