// Builds the battle's screens (HUD, pause panel, results, flashes, scope) and hands their parts to the battle controller.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

/// <summary>
/// What <see cref="Build"/> made. The battle controller's screen, pause-panel, slot, reticle and
/// display references are assigned by the build; the parts the player character and the touch
/// layer use are kept here for the scene to hand on.
/// </summary>
public sealed partial class BattleHud
{
    /// <summary>Canvas layer of the full-screen flashes and the scope, under the HUD.</summary>
    private const int OverlayDepth = 0;
    private const int HudDepth = 10;
    private const int ScreenDepth = 50;

    private BattleHud(Game_Script game) => Game = game;

    public Game_Script Game { get; }
    public EffectManager_Ingame Effects { get; private set; } = null!;
    public Game_Script_UI EnemyBar { get; private set; } = null!;

    /// <summary>Full-screen damage and heal flashes, hidden.</summary>
    public GameObject UI_RED { get; private set; } = null!;
    public GameObject UI_GREEN { get; private set; } = null!;
    /// <summary>The scope picture for strong zooms, and the light frame for weaker ones; hidden.</summary>
    public GameObject ScopeOverlay { get; private set; } = null!;
    public GameObject ScopeOverlayWeak { get; private set; } = null!;

    /// <summary>Radial cooldown gauges of roll, bomb and kick, and the reload gauge.</summary>
    public UiSprite Sprite_Circle_Roll { get; private set; } = null!;
    public UiSprite Sprite_Circle_Bomb { get; private set; } = null!;
    public UiSprite Sprite_Circle_Kick { get; private set; } = null!;
    public UiSprite Sprite_Circle_Reload { get; private set; } = null!;

    /// <summary>Action buttons; the scene connects them to the player (Pressed fires on the key or the click).</summary>
    public UiButton Button_Roll { get; private set; } = null!;
    public UiButton Button_Bomb { get; private set; } = null!;
    public UiButton Button_Kick { get; private set; } = null!;
    public UiButton Button_Reload { get; private set; } = null!;
    public UiButton Button_Jump { get; private set; } = null!;
    /// <summary>The group of the touch-only fire buttons, shown by the touch-controls option.</summary>
    public GameObject TouchButtons { get; private set; } = null!;
    /// <summary>The scope button (<see cref="Game_Script.BTN_SCOPE"/> is its object).</summary>
    public UiButton Button_Scope { get; private set; } = null!;

    /// <summary>
    /// Makes the battle's screens and managers for a controller whose object was made in this scene
    /// build: the HUD, pause panel and result screens (assigned to the controller), the battle sounds
    /// and pop-ups (<see cref="EffectManager_Ingame"/>), the enemy bar (<see cref="Game_Script_UI"/>),
    /// the stage figures (<see cref="InGame_MapManager"/>), and when the scene has none yet the general
    /// sound player, the frame settings and the battle music.
    /// </summary>
    public static BattleHud Build(Game_Script game)
    {
        var hud = new BattleHud(game);
        var root = HudWidgets.Group("UI Root", null).Transform;
        hud.BuildOverlays(root);
        hud.BuildGameScreen(root);
        hud.BuildPauseScreen(root);
        hud.BuildResultScreens(root);
        hud.BuildEffects(root);
        AddSceneManagers();
        return hud;
    }

    private void BuildEffects(Transform root)
    {
        var obj = new GameObject("EffectManager_Ingame");
        obj.AddComponent<AudioSource>();
        var effects = obj.AddComponent<EffectManager_Ingame>();
        var bank = SoundBank.Shared;
        effects.AudioSound_ = Enumerable.Range(0, SoundBank.LastBattleSound + 1).Select(n => bank.Battle(n)).ToArray();
        effects.SFX_SHOT_ERROR = bank.ShotError;
        // Pop-ups belong to the game screen: they go with it when the battle pauses or ends.
        var popups = HudWidgets.Group("Popups", Game.UI_GAME?.Transform ?? root).Transform;
        effects.PopupParent = popups;
        effects.POPUP_UI_HEADSHOT = BattlePopups.Banner("POPUP_UI_HEADSHOT", TextIds.Headshot, HudWidgets.Gold, BattlePopups.HeadshotTime);
        effects.POPUP_UI_CLEAR = BattlePopups.Banner("POPUP_UI_CLEAR", TextIds.StageClear, HudWidgets.Gold, BattlePopups.ClearTime);
        effects.POPUP_LABEL_WAVE = BattlePopups.TwoLines("POPUP_LABEL_WAVE");
        effects.POPUP_LABEL_SURVIVALMODE = BattlePopups.TwoLines("POPUP_LABEL_SURVIVALMODE");
        Effects = effects;
    }

    private static void AddSceneManagers()
    {
        if (InGame_MapManager.instance is null && GameObject.FindObjectOfType<InGame_MapManager>() is null)
            new GameObject("InGame_MapManager").AddComponent<InGame_MapManager>();
        if (EffectManager.instance is null && GameObject.FindObjectOfType<EffectManager>() is null)
            EffectManagerSetup.AddTo(new GameObject("EffectManager"));
        if (FrameManager.instance is null && GameObject.FindObjectOfType<FrameManager>() is null)
            new GameObject("FrameManager").AddComponent<FrameManager>();
        if (BGM_GAME.instance is null && GameObject.FindObjectOfType<BGM_GAME>() is null)
        {
            var music = new GameObject("BGM_GAME");
            music.AddComponent<AudioSource>().Loop = true;
            music.AddComponent<BGM_GAME>();
        }
    }
}
