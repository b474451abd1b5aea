// The sky mode's checkpoint flag: after a second's rest the player's collector takes it and the director notes its number.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Pickups;

public sealed class Item_Flag : Behaviour
{
    private const float RestTime = 1f;

    public int Index_Score = 1;
    public bool ACTIVE_THIS;

    protected override void Awake() => StartCoroutine(Rest());

    private IEnumerator Rest()
    {
        yield return Wait.Seconds(RestTime);
        ACTIVE_THIS = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ACTIVE_THIS || other.GameObject.Tag != BattleTags.ItemEatBox) return;
        ACTIVE_THIS = false;
        InGame_MapManager.instance?.Reach_Score(Index_Score);
        if (ItemManager_Main.instance?.FX_GET_FLAG is { } effect)
            GameObject.Instantiate(effect, Transform.Position, Transform.Rotation);
        GameObject.Destroy(GameObject);
    }
}
