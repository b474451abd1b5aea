// The career scenes' sound player and their pop-up system message, one message on screen at a time.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

/// <summary>
/// UI sounds by number (<see cref="UiSounds"/>) when sound effects are on, and the system message banner by colour (0 "LEVEL UP", 1 gains and
/// notes, 2 refusals). A new message replaces the one shown.
/// </summary>
public sealed class EffectManager : Behaviour
{
    [RuntimeStatic] public static EffectManager? instance;

    public AudioSource? Audio_This;
    public AudioClip?[] AudioSound_ = [];
    public AudioClip?[] AudioSound_Click = [];
    /// <summary>Banner templates by colour number; each carries <see cref="Label_Message"/> on its root.</summary>
    public Template?[] SystemMessageOb = [];
    /// <summary>True while a message is on screen.</summary>
    public bool MSGING;
    /// <summary>The message on screen.</summary>
    public GameObject? OB_INS;
    // The frame of the last UI sound asked for, so a button's click does not also sound under it.
    private long soundFrame = -1;

    /// <summary>True when a UI sound was asked for in this frame (played or not: effects may be off).</summary>
    public bool SoundAskedThisFrame => soundFrame == Runtime.Clock.FrameCount;

    protected override void Awake()
    {
        instance = this;
        Audio_This ??= GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        if (OB_INS is { IsDestroyed: false }) return;
        OB_INS = null;
        MSGING = false;
    }

    /// <summary>Shows text in the banner of colour colornum, at once replacing the one shown.</summary>
    public void SystemMessage(string text, int colornum)
    {
        if (OB_INS is { IsDestroyed: false } shown)
        {
            // Destroying takes effect at the end of the frame; hidden now, the old banner never shows beside the new one.
            shown.SetActive(false);
            GameObject.Destroy(shown);
        }
        OB_INS = null;
        MSGING = false;
        if (colornum < 0 || colornum >= SystemMessageOb.Length || SystemMessageOb[colornum] is not { } template)
        {
            Runtime.Log.Write($"EffectManager: no system message of colour {colornum} for \"{text}\"");
            return;
        }
        OB_INS = GameObject.Instantiate(template);
        MSGING = true;
        OB_INS.SendMessage(Label_Message.SetLabelMessageName, text, required: true);
    }

    /// <summary>Plays UI sound n once, unless sound effects are off.</summary>
    public void AudioPlay(int n) => PlayFrom(AudioSound_, n);

    /// <summary>Plays click sound n once, unless sound effects are off.</summary>
    public void AudioPlay_Click(int n) => PlayFrom(AudioSound_Click, n);

    private void PlayFrom(AudioClip?[] clips, int n)
    {
        soundFrame = Runtime.Clock.FrameCount;
        if (!AudioSwitches.EffectsOn || Audio_This is null) return;
        if (n < 0 || n >= clips.Length) return;
        Audio_This.PlayOneShot(clips[n]);
    }
}
