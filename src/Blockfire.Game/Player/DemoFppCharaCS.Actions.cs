// The character's actions: roll and air dash, bomb, kick, weapon change, reload, damage, healing and flashes.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Player;

public sealed partial class DemoFppCharaCS
{
    // Constants of the action routines, in seconds (what gives each action its feel)
    private const float RollDashTime = 0.2f;
    private const float RollRestTime = 0.5f;
    private const float RollSpeedFactor = 3f;
    private const float AirDashTime = 0.3f;
    private const float AirDashRestTime = 0.7f;
    private const float RollBlocksReloadTime = 1f;
    private const float BombThrowTime = 0.5f;
    private const float KickHitTime = 0.2f;
    private const float KickRestTime = 0.3f;
    private const float ChangeTime = 0.55f;
    private const float ChangeRestTime = 0.4f;
    private const float ReloadTime = 1.5f;
    private const float FlashDelay = 0.1f;
    private const float FlashTime = 1f;
    private const int HealAmount = 30;

    private readonly RoutinePool<FlashRoutine> flashes = new(static () => new FlashRoutine());
    private Vector3? hurtSource;

    /// <summary>Roll on the ground, dash in the air.</summary>
    public void Skill1()
    {
        if (Skill1_ColdDown_Stream < Skill1_ColdDown || IsDash_Skill) return;
        PLAYERANI?.SetTrigger(PlayerAnimations.Skill1);
        var items = ItemManager_Main.instance;
        if (Grounded)
        {
            StartCoroutine(GoSkill());
            Spawn(items?.FX_DASH_DUST, Transform.Position, Transform.Rotation);
        }
        else StartCoroutine(GoDash());
        StartCoroutine(WaitRoll_Circle());
        Skill1_ColdDown_Stream = 0f;
        EffectManager_Ingame.instance?.AudioPlay(BattleSounds.Action);
        Spawn(items?.FX_DASH_DUST, Transform.Position, Transform.Rotation, Transform);
    }

    private IEnumerator GoSkill()
    {
        IsDash_Skill = true;
        IsDashing = true;
        PLAYERANI?.SetBool(PlayerAnimations.Skilling, true);
        var speed = walkSpeed;
        walkSpeed *= RollSpeedFactor;
        yield return Wait.Seconds(RollDashTime);
        IsDashing = false;
        yield return Wait.Seconds(RollRestTime);
        PLAYERANI?.SetBool(PlayerAnimations.Skilling, false);
        IsDash_Skill = false;
        walkSpeed = speed;
    }

    private IEnumerator GoDash()
    {
        IsDashing = true;
        PLAYERANI?.SetBool(PlayerAnimations.Skilling, true);
        yield return Wait.Seconds(AirDashTime);
        IsDashing = false;
        yield return Wait.Seconds(AirDashRestTime);
        PLAYERANI?.SetBool(PlayerAnimations.Skilling, false);
    }

    private IEnumerator WaitRoll_Circle()
    {
        Show(Sprite_Circle_Roll, true);
        IsRolling = true;
        yield return Wait.Seconds(RollBlocksReloadTime);
        IsRolling = false;
        yield return NextFrameOr(Skill1_ColdDown - RollBlocksReloadTime);
        Show(Sprite_Circle_Roll, false);
    }

    /// <summary>Throws a bomb when one is left and the bomb is off cooldown.</summary>
    public void Skill2()
    {
        if (Skill2_ColdDown_Stream < Skill2_ColdDown || S2_HAVE <= 0) return;
        S2_HAVE -= 1;
        PLAYERANI?.SetTrigger(PlayerAnimations.Skill2);
        StartCoroutine(WaitBomb());
        StartCoroutine(WaitBomb_Circle());
        Skill2_ColdDown_Stream = 0f;
    }

    private IEnumerator WaitBomb()
    {
        yield return Wait.Seconds(BombThrowTime);
        var bomb = SelectedWeapon[3];
        if (Bim_Pos is not null && bomb >= 0 && bomb < Skill2Ob.Length)
            Spawn(Skill2Ob[bomb], Bim_Pos.Transform.Position, Bim_Pos.Transform.Rotation);
    }

    private IEnumerator WaitBomb_Circle()
    {
        Show(Sprite_Circle_Bomb, true);
        yield return NextFrameOr(Skill2_ColdDown);
        Show(Sprite_Circle_Bomb, false);
    }

    /// <summary>Kicks when the kick is off cooldown.</summary>
    public void Skill3()
    {
        if (Skill3_ColdDown_Stream < Skill3_ColdDown) return;
        PLAYERANI?.SetTrigger(PlayerAnimations.Skill3);
        StartCoroutine(WaitKick());
        StartCoroutine(WaitKick_Circle());
        Skill3_ColdDown_Stream = 0f;
        EffectManager_Ingame.instance?.AudioPlay(BattleSounds.Action);
        if (Bim_Pos is not null)
            Spawn(ItemManager_Main.instance?.FX_KICK_SLASH, Bim_Pos.Transform.Position, Bim_Pos.Transform.Rotation, Transform);
    }

    private IEnumerator WaitKick()
    {
        PLAYERANI?.SetBool(PlayerAnimations.Kicking, true);
        yield return Wait.Seconds(KickHitTime);
        if (Bim_Pos is not null && Skill3Ob.Length > 0) Spawn(Skill3Ob[0], Bim_Pos.Transform.Position, Transform.Rotation);
        yield return Wait.Seconds(KickRestTime);
        PLAYERANI?.SetBool(PlayerAnimations.Kicking, false);
    }

    private IEnumerator WaitKick_Circle()
    {
        Show(Sprite_Circle_Kick, true);
        yield return NextFrameOr(Skill3_ColdDown);
        Show(Sprite_Circle_Kick, false);
    }

    /// <summary>Starts the change to a slot the battle controller has already taken in hand.</summary>
    public void SetChangeGun(int slot)
    {
        if (IsChange) return;
        StartCoroutine(ChangeWait(slot));
    }

    private IEnumerator ChangeWait(int slot)
    {
        var battle = Game_Script.instance;
        if (battle is not null)
        {
            battle.SETBTN_ETC(battle.SP[slot]);
            zoomFovMin = battle.SP_VALUE[slot];
            battle.SETUI_SPRITE_AIM(slot);
        }
        EffectManager_Ingame.instance?.AudioPlay(BattleSounds.WeaponChange);
        IsChange = true;
        Weapon_Ob?.SetActive(false);
        if (gun is not null && battle is not null)
        {
            gun.GUNTYPE = battle.GTYPE2[slot];
            gun.BIMTYPE = battle.BTYPE[slot];
        }
        yield return Wait.Seconds(ChangeTime);
        if (slot < SelectedWeaponAni.Length) ChangeAni(SelectedWeaponAni[slot]);
        IsChange = false;
        Weapon_Ob?.SetActive(true);
        Weapon_Ob?.SendMessage(WeaponMessages.SetGun_Setting, new[] { slot, SelectedWeapon[slot] });
        zoomActive = false;
        yield return Wait.Seconds(ChangeRestTime);
    }

    /// <summary>Reloads the slot in hand when it is not full, reserve is left and nothing blocks it.</summary>
    public void toreload()
    {
        if (Game_Script.instance is not { } battle) return;
        var w = battle.State_Weapon;
        if (battle.CLIP_NOW[w] >= battle.CLIP[w] || battle.CLIP_MAX[w] <= 0 || IsChange || Reloading || IsRolling) return;
        PLAYERANI?.SetTrigger(PlayerAnimations.Reload);
        StartCoroutine(ReloadWait());
    }

    private IEnumerator ReloadWait()
    {
        EffectManager_Ingame.instance?.AudioPlay(BattleSounds.Reload);
        if (Sprite_Circle_Reload is not null)
        {
            Sprite_Circle_Reload.GameObject.SetActive(true);
            Sprite_Circle_Reload.Enabled = true;
        }
        reload_nowtime = 0f;
        IsChange = true;
        Reloading = true;
        Show(Sprite_Aim, false);
        yield return Wait.Seconds(ReloadTime);
        Show(Sprite_Aim, true);
        if (Game_Script.instance is { } battle)
        {
            var w = battle.State_Weapon;
            var need = battle.CLIP[w] - battle.CLIP_NOW[w];
            if (battle.CLIP_MAX[w] < need)
            {
                battle.CLIP_NOW[w] += battle.CLIP_MAX[w];
                battle.CLIP_MAX[w] = 0;
            }
            else
            {
                battle.CLIP_NOW[w] = battle.CLIP[w];
                battle.CLIP_MAX[w] -= need;
            }
        }
        IsChange = false;
        Reloading = false;
        if (Sprite_Circle_Reload is not null)
        {
            Sprite_Circle_Reload.Enabled = false;
            Sprite_Circle_Reload.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Takes a hit: nothing during a ground roll; else the shield absorbs it whole (what passes the
    /// shield is lost), and only without shield do hit points drop; at 0 the player dies. Once a
    /// mission's last enemy is down nothing hurts: its clear routine would end on the clear screen
    /// while the record was paid as a lost battle.
    /// </summary>
    public void damaged(int amount)
    {
        var from = hurtSource;
        hurtSource = null;
        if (IsDash_Skill || InGame_MapManager.instance is { GameClear: true }) return;
        if (from is { } source) HurtIndicator.instance?.From(source);
        EffectManager_Ingame.instance?.AudioPlay(BattleSounds.Hurt);
        if (Game_Script.Shield > 0)
        {
            Game_Script.Shield = Math.Max(0, Game_Script.Shield - amount);
            Flash(UI_RED);
            PLAYERANI?.SetTrigger(PlayerAnimations.Hit);
            return;
        }
        Game_Script.Hp -= amount;
        Flash(UI_RED);
        if (Game_Script.Hp <= 0)
        {
            Game_Script.Hp = 0;
            if (Game_Script.GameState != Game_Script.StatePlaying) return;
            PLAYERANI?.SetBool(PlayerAnimations.Move, false);
            PLAYERANI?.SetTrigger(PlayerAnimations.Death);
            Game_Script.GameState = Game_Script.StateOver;
        }
        else PLAYERANI?.SetTrigger(PlayerAnimations.Hit);
    }

    /// <summary>Where the next "damaged" comes from; a blow without a place (the kill floor) shows no arrow.</summary>
    public void HurtFrom(Vector3 source) => hurtSource = source;

    /// <summary>The health pick-up: 30 hit points up to the maximum, with a green flash.</summary>
    public void Heal_Player()
    {
        Game_Script.Hp = Math.Min(Game_Script.Hp + HealAmount, Game_Script.max_hp);
        Get_Green_Screen();
    }

    public void Get_Green_Screen() => Flash(UI_GREEN);

    /// <summary>Shows a screen overlay for a moment; quick hits overlap their flashes, each with its own timing.</summary>
    private void Flash(GameObject? overlay)
    {
        var flash = flashes.Idle();
        flash.Overlay = overlay;
        StartCoroutine(flash);
    }

    /// <summary>Hides the overlay, shows it after a short delay, hides it again; kept and started again for the next flash.</summary>
    private sealed class FlashRoutine : ReusableRoutine
    {
        public GameObject? Overlay;

        protected override bool Step(int index, out object? wait)
        {
            switch (index)
            {
                case 0:
                    Overlay?.SetActive(false);
                    wait = Wait.Seconds(FlashDelay);
                    return true;
                case 1:
                    Overlay?.SetActive(true);
                    wait = Wait.Seconds(FlashTime);
                    return true;
                case 2:
                    Overlay?.SetActive(false);
                    break;
            }
            wait = null;
            return false;
        }
    }

    /// <summary>Waits the given seconds; a zero or negative wait resumes on the next frame.</summary>
    private static object? NextFrameOr(float seconds) => seconds > 0f ? Wait.Seconds(seconds) : null;

    private static void Show(Widget? widget, bool shown)
    {
        if (widget is not null) widget.Enabled = shown;
    }
}
