// A dead enemy pays its gold and experience, rolls its drops, reports the kill and ends its death.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;

namespace Blockfire.Game.Enemies;

public sealed partial class Enemy_Control_2
{
    // Constants of the drop rolls: chances are percent against a roll in 0..9999, the jump kit 2 in 100.
    private const int RollRange = 10000;
    private const float JumpKitChance = 2f;
    private const float DropSpread = 1.5f;
    private static readonly Vector3 BombOffset = new(0f, 1f, 0f);

    /// <summary>Pays, reports and drops, in that order; runs once, at the killing hit.</summary>
    private void GetItems()
    {
        if (InBossMode) Game_Script.instance?.BossClear_Wait();
        InGame_MapManager.instance?.KillMon();
        Game_Script.GetGold += GetGold;
        if (Game_Script.instance is { } battle) battle.getexp += GetExp;

        var random = Runtime.Random;
        var rolls = new int[9];
        for (var i = 0; i < rolls.Length; i++) rolls[i] = random.Range(0, RollRange);
        var kitRoll = random.Range(0f, 100f);
        var items = EffectManager_Ingame.instance?.Object_Item ?? [];
        (int Chance, Template? Drop)[] rows =
        [
            (GemPersent, Item(1)),
            (Block_GRAY_Persent, Item(2)),
            (Block_GOLD_Persent, Item(3)),
            (Box_Normal_Persent, Item(4)),
            (Box_Magic_Persent, Item(5)),
            (SoulPersent, SoulObject),
            (BulletPersent, Item(6)),
            (MedicPersent, Item(7)),
            (Key_Persent, Item(8)),
        ];
        for (var i = 0; i < rows.Length; i++)
            if (rows[i].Chance * 100 >= rolls[i] && rows[i].Drop is { } drop) Drop(drop);
        if (kitRoll <= JumpKitChance && EffectManager_Ingame.instance?.Object_Item_Jumpkit is { } kit) Drop(kit);
        if (WithBomb && BombOb is not null) GameObject.Instantiate(BombOb, Transform.Position + BombOffset, Transform.Rotation);

        Template? Item(int index) => index < items.Length ? items[index] : null;
    }

    private void Drop(Template drop)
    {
        var random = Runtime.Random;
        var offset = new Vector3(random.Range(-DropSpread, DropSpread), random.Range(0f, DropSpread), random.Range(-DropSpread, DropSpread));
        GameObject.Instantiate(drop, Transform.Position + offset, Transform.Rotation);
    }

    /// <summary>Once per enemy: the death dust, and at a head-shot death the ragdoll that replaces the body at once.</summary>
    public void Death_End(bool headshot)
    {
        if (!Bool_Alive) return;
        Bool_Alive = false;
        hp = 0;
        if (Bool_Normal && ItemManager_Main.instance?.FX_DEATH_DUST is { } dust)
            GameObject.Instantiate(dust, Transform.Position, Transform.Rotation);
        if (!headshot || DES_RAGDOLLOB is null || Runtime.Prefs.GetInt(StoreKeys.ObRagdollOn) != 0) return;
        var ragdoll = GameObject.Instantiate(DES_RAGDOLLOB, Transform.Position, Transform.Rotation);
        if (Mat_Normal is not null) ragdoll.SendMessage(HitMessages.Set_Materia, Mat_Normal);
        GameObject.Destroy(GameObject);
    }
}
