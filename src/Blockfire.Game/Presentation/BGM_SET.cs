// A scene's music switch: 0 silences the surviving lobby music (the scene plays its own), 1 brings it back.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

public sealed class BGM_SET : Behaviour
{
    public const int SceneMusic = 0;
    public const int LobbyMusic = 1;

    public int STATE_BGM_;

    protected override void Start()
    {
        if (STATE_BGM_ is not (SceneMusic or LobbyMusic)) return;
        Runtime.Prefs.SetInt(StoreKeys.bgm, STATE_BGM_ == SceneMusic ? 1 : 0);
        BGM_MANAGER.instance?.SetBgm();
    }
}
