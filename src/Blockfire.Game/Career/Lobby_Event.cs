// The lobby's notice line: the stored notice text, with its strip hidden while there is none.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career;

public sealed class Lobby_Event : Behaviour
{
    public UiLabel? Label_Event;
    /// <summary>The strip around the label, hidden while the notice is empty.</summary>
    public GameObject? Strip;

    protected override void Start()
    {
        var text = Runtime.Prefs.GetString(StoreKeys.NOTICE1);
        if (Label_Event is not null) Label_Event.Text = text;
        Strip?.SetActive(text.Length > 0);
    }
}
