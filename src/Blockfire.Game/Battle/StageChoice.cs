// The keys a chosen battle is started with.
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Battle;

public static class StageChoice
{
    /// <summary>Stage missions, difficulty 0..4.</summary>
    public const int Difficulties = 5;

    /// <summary>Writes "STAGE", "DIFFICULT" and "MODE_TYPE" 0; the mission then starts through <see cref="SceneNames.Loading_Mission"/>.</summary>
    public static void Write(IKeyValueStore prefs, int stage, int difficulty)
    {
        prefs.SetInt(StoreKeys.STAGE, stage);
        prefs.SetInt(StoreKeys.DIFFICULT, difficulty);
        prefs.SetInt(StoreKeys.MODE_TYPE, BattleMode.Stage);
    }

    /// <summary>Writes "MODE_TYPE" and "STAGE_ETC" for an entry of another mode; "STAGE" and "DIFFICULT" keep their values.</summary>
    public static void WriteEntry(IKeyValueStore prefs, int mode, int entry)
    {
        prefs.SetInt(StoreKeys.MODE_TYPE, mode);
        prefs.SetInt(StoreKeys.STAGE_ETC, entry);
    }
}
