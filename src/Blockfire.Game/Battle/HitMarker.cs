// The crosshair's hit marker: ticks round the crosshair and a short click for every blow the player lands on an enemy.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

/// <summary>
/// On the game screen. An enemy that takes damage calls <see cref="Confirm"/>: the ticks show for
/// <see cref="ShowSeconds"/>, red for a head shot or a kill, and fade; the click sounds at most every
/// <see cref="SoundGap"/> seconds, so a load of pellets clicks once.
/// </summary>
public sealed class HitMarker : Behaviour
{
    public const float ShowSeconds = 0.22f;
    public const float SoundGap = 0.06f;
    private static readonly Color Plain = Color.White;
    private static readonly Color Strong = Color.FromBytes(255, 70, 50);

    [RuntimeStatic] public static HitMarker? instance;

    public UiSprite? Ticks;

    /// <summary>True while the ticks are on screen.</summary>
    public bool Showing => left > 0f;
    /// <summary>The last blow was a head shot or a kill.</summary>
    public bool Strongest { get; private set; }

    private float left;
    private float sinceSound = SoundGap;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A blow landed: a head shot or a kill shows the marker red.</summary>
    public void Confirm(bool head, bool kill)
    {
        left = ShowSeconds;
        Strongest = head || kill;
        if (Ticks is not null)
        {
            Ticks.Enabled = true;
            Ticks.Color = Strongest ? Strong : Plain;
        }
        if (sinceSound < SoundGap) return;
        sinceSound = 0f;
        EffectManager_Ingame.instance?.AudioPlay(BattleSounds.HitConfirm);
    }

    protected override void Update()
    {
        sinceSound += Time.DeltaTime;
        if (left <= 0f) return;
        left -= Time.DeltaTime;
        if (Ticks is null) return;
        if (left <= 0f) Ticks.Enabled = false;
        else Ticks.Color = Ticks.Color.WithAlpha(MathF.Min(1f, 2f * left / ShowSeconds));
    }
}
