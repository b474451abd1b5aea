// Names of the key-value store entries the battle reads and writes.
namespace Blockfire.Game.Battle;

public static class BattlePrefs
{
    /// <summary>Battle mode: 0 stage mission, 1 survival, 2 explore, 3 boss raid, 4 sky.</summary>
    public const string MODE_TYPE = "MODE_TYPE";
    /// <summary>Mission stage number.</summary>
    public const string STAGE = "STAGE";
    /// <summary>Map, boss or sky-stage number.</summary>
    public const string STAGE_ETC = "STAGE_ETC";
    /// <summary>1 while a battle plays its own music, 0 for the lobby music.</summary>
    public const string bgm = Presentation.AudioSwitches.BattleMusic;
    /// <summary>Graphics quality 0..2.</summary>
    public const string QUALITY = "QUALITY";
    /// <summary>1 hides damage numbers.</summary>
    public const string QUALITY2 = "QUALITY2";
    /// <summary>1 picks the other hit-effect and damage-number look and greys a struck enemy instead of flashing it red.</summary>
    public const string QUALITY3 = "QUALITY3";
    /// <summary>1 mutes the music.</summary>
    public const string bgmoff = Presentation.AudioSwitches.MusicOff;
    /// <summary>1 mutes the sound effects.</summary>
    public const string EFFECT_ = Presentation.AudioSwitches.EffectsOff;
    /// <summary>1 hides blood.</summary>
    public const string View_Blood = "View_Blood";
    /// <summary>0 dynamic movement stick, 1 fixed.</summary>
    public const string JOYSTICK = "JOYSTICK";
    /// <summary>1 shows the touch controls (walk stick and fire button); 0, the desktop's default, hides them.</summary>
    public const string TOUCH_CONTROLS = "TOUCH_CONTROLS";
    /// <summary>Camera preset 0..3.</summary>
    public const string CAMVIEW = "CAMVIEW";
}
