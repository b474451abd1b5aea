// A button outside the shop that opens it on a chosen tab.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Shop;

public sealed class Button_ToShop : Behaviour
{
    /// <summary>The tab the shop opens on.</summary>
    public State_Toshop STATE_IGAWDA;

    protected override void Awake()
    {
        if (GetComponent<UiButton>() is { } button) button.Clicked += OnClick;
    }

    /// <summary>Stores the tab, clicks, keeps the timers' remaining times and loads the shop.</summary>
    public void OnClick()
    {
        Runtime.Prefs.SetInt(StoreKeys.SHOP, (int)STATE_IGAWDA);
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        DataStream_JOV.instance?.Save_Data_Time();
        Runtime.Scenes.LoadScene(SceneNames.Shop);
    }
}
