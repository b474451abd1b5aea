// Loads the loading scene of a battle mode.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Startup;

public sealed class Scene_Manager_JOV : Behaviour
{
    /// <summary>Loads the loading scene of mode 0 (stage mission) .. 4 (sky); any other mode loads nothing.</summary>
    public void Go_Loading_Game_Scene(int mode)
    {
        if (mode is < 0 or > 4) return;
        Runtime.Scenes.LoadScene(BattleSceneNames.LoadingOf(mode));
    }
}
