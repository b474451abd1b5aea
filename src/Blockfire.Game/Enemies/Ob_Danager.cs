// A danger zone: the player entering it while it is armed has a strike called down on them; then it rests.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Enemies;

/// <summary>
/// On entry a target marker appears at the player's feet and the strike starts 50 units above, a
/// random few units aside; the strike brings its own damage. The zone then rests
/// <see cref="Repeat_Time"/> seconds. The collider stays on while it rests, so a player who stays
/// inside is struck again only after leaving and coming back in once the zone is armed.
/// </summary>
public sealed class Ob_Danager : Behaviour
{
    // Constants for the strike's start: 50 up, -10..9 aside on each axis
    private const float StrikeHeight = 50f;
    private const int AsideMin = -10;
    private const int AsideEnd = 10;

    public Collider? Colldier_This;
    public float Repeat_Time = 3f;
    public Template? OB_ROCKET;
    public Template? FX_TARGET;
    public Transform? Pos_Player;
    public Vector3 vec3_up = new(10, 50, 10);

    /// <summary>Whether an entry now calls a strike.</summary>
    public bool Armed { get; private set; } = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Armed || other.GameObject.Tag != BattleTags.Player) return;
        var random = Runtime.Random;
        vec3_up = new Vector3(random.Range(AsideMin, AsideEnd), StrikeHeight, random.Range(AsideMin, AsideEnd));
        Pos_Player = other.GameObject.Transform;
        var at = Pos_Player.Position;
        if (FX_TARGET is not null) GameObject.Instantiate(FX_TARGET, at, Quaternion.Identity);
        if (OB_ROCKET is not null) GameObject.Instantiate(OB_ROCKET, at + vec3_up, Quaternion.Identity);
        StartCoroutine(Rest());
    }

    private IEnumerator Rest()
    {
        Armed = false;
        yield return Wait.Seconds(Repeat_Time);
        Armed = true;
    }
}
