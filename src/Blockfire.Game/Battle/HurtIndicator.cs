// Red arrows round the crosshair that point to where the blows the player takes come from.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Player;

namespace Blockfire.Game.Battle;

/// <summary>
/// On the game screen, one arrow per eighth of a turn. <see cref="From"/> lights the arrow nearest to
/// the attacker's bearing from where the player looks (ahead is up, right is right, behind is down);
/// each arrow fades over <see cref="ShowSeconds"/>, so blows from two sides show two arrows.
/// </summary>
public sealed class HurtIndicator : Behaviour
{
    public const float ShowSeconds = 1.2f;

    [RuntimeStatic] public static HurtIndicator? instance;

    /// <summary>The arrows by direction, 0 ahead and then clockwise.</summary>
    public UiSprite?[] Arrows = [];

    private readonly float[] left = new float[AtlasArt.HurtDirections];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Whether the arrow of a direction (0 ahead, 2 right, 4 behind, 6 left) is on screen.</summary>
    public bool IsShown(int direction) => (uint)direction < (uint)left.Length && left[direction] > 0f;

    /// <summary>A blow from a point of the world.</summary>
    public void From(Vector3 source)
    {
        if (DemoFppCharaCS.instance is not { } chara) return;
        var direction = DirectionOf(Bearing(chara.Transform.Position, chara.aimHorz, source));
        left[direction] = ShowSeconds;
        if (direction < Arrows.Length && Arrows[direction] is { } arrow) arrow.Enabled = true;
    }

    /// <summary>Degrees clockwise from the view's ahead (yaw <paramref name="yaw"/>) to the source, -180..180.</summary>
    public static float Bearing(Vector3 eye, float yaw, Vector3 source)
    {
        var to = source - eye;
        var view = DemoFppCharaCS.YawPitch(yaw, 0f);
        var ahead = Vector3.Transform(-Vector3.UnitZ, view);
        var right = Vector3.Transform(Vector3.UnitX, view);
        return MathF.Atan2(Vector3.Dot(to, right), Vector3.Dot(to, ahead)) * 180f / MathF.PI;
    }

    /// <summary>The arrow nearest to a bearing.</summary>
    public static int DirectionOf(float bearing)
    {
        var step = 360f / AtlasArt.HurtDirections;
        var index = (int)MathF.Round(bearing / step);
        return ((index % AtlasArt.HurtDirections) + AtlasArt.HurtDirections) % AtlasArt.HurtDirections;
    }

    protected override void Update()
    {
        for (var d = 0; d < left.Length; d++)
        {
            if (left[d] <= 0f) continue;
            left[d] -= Time.DeltaTime;
            if (d >= Arrows.Length || Arrows[d] is not { } arrow) continue;
            if (left[d] <= 0f) arrow.Enabled = false;
            else arrow.Color = arrow.Color.WithAlpha(MathF.Min(1f, 2f * left[d] / ShowSeconds));
        }
    }
}
