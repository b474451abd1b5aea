// Every key the game reads or writes in the key-value store. A member is named exactly as its key
// text wherever that text is a valid name; the texts never change, because stored files rely on them.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    // Battle: the chosen battle, written before a loading scene starts it.

    /// <summary>Battle mode: 0 stage mission, 1 survival, 2 explore, 3 boss raid, 4 sky.</summary>
    public const string MODE_TYPE = "MODE_TYPE";
    /// <summary>Mission stage number.</summary>
    public const string STAGE = "STAGE";
    /// <summary>Map, boss or sky-stage number.</summary>
    public const string STAGE_ETC = "STAGE_ETC";
    /// <summary>The chosen difficulty, 0..4.</summary>
    public const string DIFFICULT = "DIFFICULT";

    // Settings: graphics and the battle's view.

    /// <summary>Graphics quality 0..2.</summary>
    public const string QUALITY = "QUALITY";
    /// <summary>1 hides damage numbers.</summary>
    public const string QUALITY2 = "QUALITY2";
    /// <summary>1 picks the other hit-effect and damage-number look and greys a struck enemy instead of flashing it red.</summary>
    public const string QUALITY3 = "QUALITY3";
    /// <summary>1 hides blood.</summary>
    public const string View_Blood = "View_Blood";
    /// <summary>Not 0 keeps a head-shot enemy from falling as a ragdoll; nothing writes it, so ragdolls show.</summary>
    public const string ObRagdollOn = "ObRagdollOn";
    /// <summary>Camera preset 0..3.</summary>
    public const string CAMVIEW = "CAMVIEW";

    // Settings: controls.

    /// <summary>0 dynamic movement stick, 1 fixed.</summary>
    public const string JOYSTICK = "JOYSTICK";
    /// <summary>1 shows the touch controls (walk stick and fire button); 0, the desktop's default, hides them.</summary>
    public const string TOUCH_CONTROLS = "TOUCH_CONTROLS";
    /// <summary>Aim sensitivity, a float; a value outside the slider's range counts as the default.</summary>
    public const string Sensity = "Sensity";
    /// <summary>1 fires by itself while an enemy is under the crosshair (the first-run value); 0 off.</summary>
    public const string autofire = "autofire";
    /// <summary>Which weapon model the selector shows; nothing writes it, so model 0.</summary>
    public const string SelectedGun = "SelectedGun";

    // Settings: music and sound.

    /// <summary>1 mutes the music; 0 plays it.</summary>
    public const string bgmoff = "bgmoff";
    /// <summary>1 mutes the sound effects; 0 plays them.</summary>
    public const string EFFECT_ = "EFFECT_";
    /// <summary>1 while a battle plays its own music and the lobby music is muted; 0 otherwise.</summary>
    public const string bgm = "bgm";
    /// <summary>The battle track chosen in the battle's options; 0 = the mode's own track.</summary>
    public const string custom_bgm = "custom_bgm";

    // Settings: language.

    /// <summary>The display language, one of the <see cref="GameLanguage"/> values.</summary>
    public const string Language = "Language";

    // Record: the career.

    /// <summary>The career record (stored ciphered under a name derived from this key).</summary>
    public const string gameData = "gameData";
    /// <summary>Added to a record's derived name for the copy of a stored text that could not be read.</summary>
    public const string SetAsideSuffix = ".broken";
    /// <summary>The save slot last written.</summary>
    public const string SAVE_INDEX = "SAVE_INDEX";

    // Start-up facts, written on every start.

    /// <summary>The game's version text.</summary>
    public const string VERSION = "VERSION";
    /// <summary>The install's user id, made once.</summary>
    public const string USERID = "USERID";
    /// <summary>A repeat counter, cleared on every start.</summary>
    public const string REPEAT_NUM = "REPEAT_NUM";

    // Timers: remaining seconds of the stored countdown slots, floats.

    /// <summary>Seconds until the next rewarded gem video.</summary>
    public const string TIME_1 = "TIME_1";
    /// <summary>Seconds until the next rewarded draw video.</summary>
    public const string TIME_2 = "TIME_2";
    /// <summary>Seconds until the next free draw.</summary>
    public const string TIME_3 = "TIME_3";
    /// <summary>Seconds until the boss raid may be entered again.</summary>
    public const string TIME_4 = "TIME_4";
    /// <summary>Seconds until the next rewarded random-gem video.</summary>
    public const string TIME_5 = "TIME_5";
    /// <summary>Seconds until the next rewarded random-gold video.</summary>
    public const string TIME_6 = "TIME_6";

    /// <summary>The stored timer keys by slot, slot 0 first.</summary>
    public static readonly IReadOnlyList<string> Timers = [TIME_1, TIME_2, TIME_3, TIME_4, TIME_5, TIME_6];
}
