// The keys a chosen stage mission is started with.
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Battle;

public static class StageChoice
{
    /// <summary>Stage missions, difficulty 0..4.</summary>
    public const int Difficulties = 5;

    /// <summary>Writes "MODE_TYPE" 0, "STAGE" and "DIFFICULT"; the mission then starts through <see cref="SceneNames.Loading_Mission"/>.</summary>
    public static void Write(IKeyValueStore prefs, int stage, int difficulty)
    {
        prefs.SetInt(StoreKeys.MODE_TYPE, BattleMode.Stage);
        prefs.SetInt(StoreKeys.STAGE, stage);
        prefs.SetInt(StoreKeys.DIFFICULT, difficulty);
    }
}
