// Circles the lobby's camera slowly around the backdrop's centre, always looking at it.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Career;

public sealed class LobbyCameraDrift : Behaviour
{
    public Vector3 Centre;
    public float Radius = 20f;
    public float Height = 9f;
    public float DegreesPerSecond = 4f;
    /// <summary>Where on the circle the camera starts, in degrees.</summary>
    public float StartAngle;

    private float angle;

    protected override void Start()
    {
        angle = StartAngle;
        Place();
    }

    protected override void Update()
    {
        angle += DegreesPerSecond * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        var radians = angle * MathF.PI / 180f;
        Transform.Position = Centre + new Vector3(MathF.Sin(radians) * Radius, Height, MathF.Cos(radians) * Radius);
        Transform.LookAt(Centre);
    }
}
