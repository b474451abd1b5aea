// Clears the two per-start flags when the first scene starts.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Startup;

public sealed class Main_DataReset : Behaviour
{
    protected override void Start()
    {
        Runtime.Prefs.SetInt(StoreKeys.FIRSTCAM, 0);
        Runtime.Prefs.SetInt(StoreKeys.ORVIAADS, 0);
    }
}
