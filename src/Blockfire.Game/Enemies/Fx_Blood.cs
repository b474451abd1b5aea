// The blood switch of a hit effect: its blood part shows only while the player has blood on.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Enemies;

public sealed class Fx_Blood : Behaviour
{
    public GameObject? OB_BLOOD;

    protected override void Awake() => OB_BLOOD?.SetActive(Runtime.Prefs.GetInt(StoreKeys.View_Blood) == 0);
}
