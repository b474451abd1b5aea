// Brings the keyboard focus back to the lobby button the player left by, so a trip through a career screen ends where it began.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Career;

/// <summary>
/// Sits on the lobby's main screen. Every button below it is remembered when clicked, by name, for the
/// rest of the run; a lobby that starts again puts the focus on that button (shown at once to a player
/// who moves it with the keys). Without one the focus starts where it always does.
/// </summary>
public sealed class LobbyFocus : Behaviour
{
    [RuntimeStatic] private static string? leftBy;

    protected override void Start()
    {
        UiButton? back = null;
        foreach (var button in GameObject.GetComponentsInChildren<UiButton>(includeInactive: true))
        {
            var name = button.GameObject.Name;
            button.Clicked += () => leftBy = name;
            if (name == leftBy && button.IsShown) back = button;
        }
        if (back is not null) Ui.For(Runtime).Focus(back);
    }
}
