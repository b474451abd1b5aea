// A button that loads a named scene while the click guard is open.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Shop;

public sealed class Button_ToScene : Behaviour
{
    /// <summary>The scene the button loads.</summary>
    public string NEXTSCENE = "";

    protected override void Awake()
    {
        if (GetComponent<UiButton>() is { } button) button.Clicked += OnClick;
    }

    public void OnClick()
    {
        if (State_Manager.instance is { UI_ACTIVE: false }) return;
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        Runtime.Scenes.LoadScene(NEXTSCENE);
    }
}
