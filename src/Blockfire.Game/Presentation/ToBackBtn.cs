// The back key (Esc): click sound, click guard opened, and the scene's way back loaded.
using Blockfire.Engine.Core;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Presentation;

public sealed class ToBackBtn : Behaviour
{
    /// <summary>The scene the back key leads to.</summary>
    public string BackScene = "";

    protected override void Update()
    {
        if (!Runtime.Input.BackPressed) return;
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        if (State_Manager.instance is { } state) state.UI_ACTIVE = true;
        Runtime.Scenes.LoadScene(BackScene);
    }
}
