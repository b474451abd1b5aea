// Writes the practice player's moves to the log: where they stand, which way they face, whether the battle is paused.
using System.Globalization;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Practice;

/// <summary>
/// One line when the watched body has walked a metre, turned ten degrees, or the battle state
/// changed ("practice: at 20.5 33.1 facing 12 state 0"), so a session can be followed from the log.
/// </summary>
public sealed class PracticeReport : Behaviour
{
    // Constants for what counts as a move worth a line
    private const float StepDistance = 1f;
    private const float TurnDegrees = 10f;

    /// <summary>The body whose moves are written.</summary>
    public Transform? Watched;

    private Vector3 lastPosition;
    private float lastYaw;
    private int lastState = -1;

    protected override void LateUpdate()
    {
        if (Watched is null) return;
        var position = Watched.Position;
        var yaw = Watched.EulerAngles.Y;
        var turned = MathF.Abs((yaw - lastYaw + 540f) % 360f - 180f);
        if (lastState == Game_Script.GameState && Flat(position - lastPosition).Length() < StepDistance && turned < TurnDegrees) return;
        lastPosition = position;
        lastYaw = yaw;
        lastState = Game_Script.GameState;
        Runtime.Log.Write(string.Format(CultureInfo.InvariantCulture, "practice: at {0:F1} {1:F1} facing {2:F0} state {3}",
            position.X, position.Z, yaw, Game_Script.GameState));
    }

    // Bobbing and falling are not walking.
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
