// Auto-fire: shoots whenever an enemy is under the crosshair, and the HUD toggle that switches it.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Player;

/// <summary>
/// Each frame in play with "autofire" on: if the previous frame's test saw an enemy under the
/// screen centre, one shot attempt; then the test again (within the weapon's base range), which
/// tints the crosshair red while an enemy is there. So an enemy is shot from the frame after it is seen.
/// </summary>
public sealed class auto_fire : Behaviour
{
    public static readonly Color OnColor = new(0.3f, 1f, 0.3f);
    /// <summary>The toggle's caption, which spells the state out as well as colouring it.</summary>
    public const string CaptionOn = "AUTO ON";
    public const string CaptionOff = "AUTO OFF";
    public static readonly Color AimSeen = new(1f, 0f, 0f);

    public GameObject? playerob;
    public bool attacking;
    public UiSprite? AIM_IMG;
    public Vector2 posvec2;
    public Camera? maincam;
    public UiLabel? AUTOLABEL;
    public UiSprite? Sprite_AUTOFIRE;
    public TouchControls? Touchcontroller_;
    public GameObject? BTN_FIRE;
    public GameObject? BTN_FIRE_AUTO;

    protected override void Start()
    {
        attacking = false;
        posvec2 = ScreenCentre();
        SetUI();
        StartCoroutine(AutoBugFix());
    }

    private Vector2 ScreenCentre()
    {
        var canvas = Ui.For(Runtime).Canvas;
        return new Vector2(canvas.ScreenWidth / 2, canvas.ScreenHeight / 2);
    }

    /// <summary>Flips auto-fire on or off.</summary>
    public void Btn_Auto()
    {
        var prefs = Runtime.Prefs;
        prefs.SetInt(StoreKeys.autofire, prefs.GetInt(StoreKeys.autofire) == 0 ? 1 : 0);
        SetUI();
        EffectManager.instance?.AudioPlay(UiSounds.Click);
    }

    private void SetUI()
    {
        var on = Runtime.Prefs.GetInt(StoreKeys.autofire) != 0;
        var color = on ? OnColor : Color.White;
        if (AUTOLABEL is not null)
        {
            AUTOLABEL.Color = color;
            AUTOLABEL.Text = on ? CaptionOn : CaptionOff;
        }
        if (Sprite_AUTOFIRE is not null) Sprite_AUTOFIRE.Color = color;
        BTN_FIRE?.SetActive(!on);
        BTN_FIRE_AUTO?.SetActive(on);
        // Shots come from the attack button or from here; the fire zone neither shoots nor draws.
        if (Touchcontroller_ is not null && Touchcontroller_.Zones.Count > DemoFppGameCS.ZONE_FIRE)
            Touchcontroller_.GetZone(DemoFppGameCS.ZONE_FIRE).Enabled = false;
    }

    // Refreshes the toggle twice at battle start, leaving the preference as it was.
    private IEnumerator AutoBugFix()
    {
        yield return Wait.Seconds(0.01f);
        Btn_Auto();
        yield return Wait.Seconds(0.01f);
        Btn_Auto();
    }

    protected override void Update()
    {
        if (Game_Script.GameState == Game_Script.StatePlaying && Runtime.Prefs.GetInt(StoreKeys.autofire) == 1)
        {
            if (attacking) playerob?.SendMessage(WeaponMessages.FireBullet);
            attacking = EnemyUnderCrosshair();
            if (AIM_IMG is not null) AIM_IMG.Color = attacking ? AimSeen : Color.White;
            return;
        }
        if (AIM_IMG is not null && AIM_IMG.Color == AimSeen) AIM_IMG.Color = Color.White;
        attacking = false;
    }

    private bool EnemyUnderCrosshair()
    {
        if (maincam is null || Game_Script.instance is not { } battle) return false;
        var canvas = Ui.For(Runtime).Canvas;
        var ray = maincam.ScreenPointToRay(posvec2, new Vector2(canvas.ScreenWidth, canvas.ScreenHeight));
        var range = battle.Pos_Plus_Auto_Aim + battle.AT_RANGE[battle.State_Weapon];
        if (range <= 0f || !Physics.Raycast(ray, out var hit, range, PlayerLayer.AimMask, QueryTriggers.Ignore)) return false;
        var tag = hit.Collider.GameObject.Tag;
        return tag == BattleTags.Enemy || tag == BattleTags.EnemyHead;
    }
}
