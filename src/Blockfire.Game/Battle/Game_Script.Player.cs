// What the battle controller asks of the player character: start-up figures, weapon change, counts, leaving and arriving.
namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    private bool PlayerBusy => false;

    private void TriggerPlayerChange()
    {
    }

    private void PlayerSetChangeGun(int slot)
    {
    }

    private void StartPlayer()
    {
    }

    private void RefreshPlayerCounts()
    {
    }

    private void EndPlayer(bool cleared)
    {
    }

    /// <summary>The player leaves the field: no death animation, the leave effect, the player hidden.</summary>
    public void to_exit_Player_Run_Away()
    {
        Bool_With_Death = false;
        PLAYER_OB_ACTIVE?.SetActive(false);
    }

    /// <summary>The player arrives: the arrive effect and the player shown.</summary>
    public void to_into_Player_Run_in() => PLAYER_OB_ACTIVE?.SetActive(true);
}
