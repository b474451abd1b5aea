// An enemy's wind-up tell: a glowing warning over its head, a lean back and a sound, all inside the time before its attack leaves.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Enemies;

/// <summary>
/// On the enemy's root. The controller calls <see cref="Begin"/> as the wind-up starts with the
/// wind-up's own length, so the tell never moves the attack: the warning grows and blinks faster
/// from yellow to red, the body leans back and springs forward at the release, and the kind's
/// wind-up sound plays once. It ends at the release or when the enemy dies.
/// </summary>
public sealed class AttackTell : Behaviour
{
    // Constants of the look: the lean, and the warning's size and blink over the wind-up.
    private const float LeanDegrees = 14f;
    private const float SmallestMarker = 0.6f;
    private const float LargestMarker = 1.4f;
    private const float FirstBlinksPerSecond = 4f;
    private const float LastBlinksPerSecond = 14f;
    private const float DimBlink = 0.45f;
    private static readonly Color Early = Color.FromBytes(255, 230, 60);
    private static readonly Color Late = Color.FromBytes(255, 40, 30);

    public Enemy_Control_2? Enemy;
    /// <summary>The warning over the head, hidden between attacks.</summary>
    public GameObject? Marker;
    public MeshRenderer[] MarkerParts = [];
    /// <summary>The body model that leans back; none for a kind that never turns.</summary>
    public Transform? Body;
    public AudioSource? Voice;
    public AudioClip? Sound;

    /// <summary>True from the start of a wind-up to its release.</summary>
    public bool Showing => left > 0f;
    /// <summary>0 at the start of the wind-up, 1 at the release.</summary>
    public float Progress => length > 0f ? 1f - left / length : 1f;

    private float length;
    private float left;

    protected override void Start() => Marker?.SetActive(false);

    /// <summary>Starts the tell of a wind-up that lasts <paramref name="seconds"/>.</summary>
    public void Begin(float seconds)
    {
        length = left = seconds;
        Marker?.SetActive(seconds > 0f);
        if (seconds > 0f && Sound is not null && Presentation.AudioSwitches.EffectsOn) Voice?.PlayOneShot(Sound);
    }

    /// <summary>The tell's end: at the release, at death.</summary>
    public void End()
    {
        left = 0f;
        Marker?.SetActive(false);
        if (Body is not null) Body.LocalEulerAngles = default;
    }

    protected override void Update()
    {
        if (left <= 0f) return;
        left -= Time.DeltaTime;
        if (left <= 0f || Enemy is { Death: true })
        {
            End();
            return;
        }
        var p = Progress;
        if (Body is not null) Body.LocalEulerAngles = new System.Numerics.Vector3(LeanDegrees * MathF.Sin(p * MathF.PI * 0.5f), 0f, 0f);
        if (Marker is null) return;
        Marker.Transform.LocalScale = new System.Numerics.Vector3(float.Lerp(SmallestMarker, LargestMarker, p));
        var blinks = float.Lerp(FirstBlinksPerSecond, LastBlinksPerSecond, p);
        var lit = MathF.Sin((length - left) * blinks * MathF.Tau) > -0.3f;
        var bright = Color.Lerp(Early, Late, p);
        // The blink dims the warning rather than fading it, so it stays solid against any sky.
        var color = lit ? bright : new Color(bright.R * DimBlink, bright.G * DimBlink, bright.B * DimBlink);
        foreach (var part in MarkerParts) part.Material.Color = color;
    }
}
