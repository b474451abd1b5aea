// The battle's sounds, its pop-ups (one at a time) and the effect templates the battlefield shares.
using System.Numerics;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Battle;

/// <summary>
/// Battle sounds by number (<see cref="BattleSounds"/>). No sound plays while "EFFECT_" is 1.
/// </summary>
public sealed class EffectManager_Ingame : Behaviour
{
    /// <summary>Seconds between two out-of-ammo clicks.</summary>
    public const float ShotErrorInterval = 0.6f;

    /// <summary>The message a text pop-up takes its two lines with.</summary>
    public const string SetLabel_Array_Datas = "SetLabel_Array_Datas";

    [RuntimeStatic] public static EffectManager_Ingame? instance;

    public AudioSource? Audio_This;
    public AudioClip?[] AudioSound_ = [];
    public AudioClip? SFX_SHOT_ERROR;
    /// <summary>Extra firing effects: [0] the normal firing kind, [1] firing kind 4.</summary>
    public Template[] ObjectInGame = [];
    /// <summary>Floating texts: damage numbers and the head-shot text.</summary>
    public Template[] EffectText = [];
    /// <summary>Hit effects by effect number.</summary>
    public Template[] EF_Ingame = [];
    public Template[] FX_Hit_Mark = [];
    public Template[] Object_Item = [];
    public Template? Object_Item_Jumpkit;
    public Template[] FX_TELEPORT = [];
    public Template? POPUP_UI_HEADSHOT;
    public Template? POPUP_UI_CLEAR;
    public Template? POPUP_LABEL_WAVE;
    public Template? POPUP_LABEL_SURVIVALMODE;
    /// <summary>Where pop-ups are put (the HUD canvas); the scene root when unset.</summary>
    public Transform? PopupParent;

    private float Stream_Time_Shot_Error;
    private GameObject? OB_INS_INGAME_;

    /// <summary>The pop-up on screen, if any.</summary>
    public GameObject? PopupOnScreen => OB_INS_INGAME_ is { IsDestroyed: false } popup ? popup : null;

    protected override void Start()
    {
        instance = this;
        Audio_This = GameObject.GetComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (Stream_Time_Shot_Error > 0f) Stream_Time_Shot_Error -= Time.DeltaTime;
    }

    private bool EffectsOff => Runtime.Prefs.GetInt(StoreKeys.EFFECT_) == 1;

    /// <summary>Plays battle sound n once.</summary>
    public void AudioPlay(int n)
    {
        if (EffectsOff || n < 0 || n >= AudioSound_.Length) return;
        Audio_This?.PlayOneShot(AudioSound_[n]);
    }

    /// <summary>Plays the empty-gun click once.</summary>
    public void AudioPlay_Shot_Error()
    {
        if (EffectsOff) return;
        Audio_This?.PlayOneShot(SFX_SHOT_ERROR);
    }

    /// <summary>The out-of-ammo click, at most once every <see cref="ShotErrorInterval"/> seconds.</summary>
    public void AudioPlay_Shot_OutofAmmo()
    {
        if (Stream_Time_Shot_Error > 0f) return;
        Stream_Time_Shot_Error = ShotErrorInterval;
        AudioPlay_Shot_Error();
    }

    public void Make_Fx_Teleport(int index, Vector3 position, Quaternion rotation)
    {
        if (index >= 0 && index < FX_TELEPORT.Length) GameObject.Instantiate(FX_TELEPORT[index], position, rotation);
    }

    public void POPUP_HEADSHOT() => ShowPopup(POPUP_UI_HEADSHOT, null);

    public void POPUP_CLEAR() => ShowPopup(POPUP_UI_CLEAR, null);

    /// <summary>The wave pop-up: "WAVE - w" over the wave's call to arms.</summary>
    public void Popup_Wave(int wave) =>
        ShowPopup(POPUP_LABEL_WAVE, [HudWidgets.Text(TextIds.Wave) + " - " + wave, HudWidgets.Text(TextIds.DefeatAllEnemies)]);

    public void Popup_SurvivalMode(int stage) => ShowPopup(POPUP_LABEL_SURVIVALMODE, [HudWidgets.Text(TextIds.SurvivalMode), HudWidgets.Text(TextIds.SurviveAsLongAsYouCan)]);

    public void Popup_ExploreMode(int stage) => ShowPopup(POPUP_LABEL_SURVIVALMODE, [HudWidgets.Text(TextIds.Explore), HudWidgets.Text(TextIds.HuntEveryMonster)]);

    public void Popup_BossMode(int stage) => ShowPopup(POPUP_LABEL_SURVIVALMODE, [HudWidgets.Text(TextIds.BossRaid), HudWidgets.Text(TextIds.DefeatTheBoss)]);

    // One pop-up at a time: the one on screen goes before the new one comes.
    private void ShowPopup(Template? template, string[]? texts)
    {
        if (OB_INS_INGAME_ is not null) GameObject.Destroy(OB_INS_INGAME_);
        OB_INS_INGAME_ = null;
        if (template is null) return;
        var popup = GameObject.Instantiate(template, PopupParent);
        OB_INS_INGAME_ = popup;
        if (texts is not null) popup.SendMessage(SetLabel_Array_Datas, texts, required: true);
    }
}
