// Loads the loading scene of a battle mode.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle.Modes;

namespace Blockfire.Game.Startup;

public sealed class Scene_Manager_JOV : Behaviour
{
    /// <summary>Loads the loading scene of a <see cref="BattleMode"/>; any other number loads nothing.</summary>
    public void Go_Loading_Game_Scene(int mode)
    {
        if (!BattleMode.IsKnown(mode)) return;
        Runtime.Scenes.LoadScene(BattleModeRules.Of(mode).LoadingScene);
    }
}
