// How far a playing bot is held back from perfect play: how late it reacts, how fast it may turn, how far its aim strays, whether it moves.
namespace Blockfire.Game.Bots;

/// <summary>The limits of a bot that plays through the player's controls.</summary>
/// <param name="ReactionSeconds">Time between a new enemy becoming the target and the first turn or shot at it.</param>
/// <param name="MaxTurnDegreesPerSecond">The fastest the aim may sweep, as a mouse hand tracks.</param>
/// <param name="AimErrorDegrees">Aim error at point-blank range, in degrees.</param>
/// <param name="AimErrorDegreesPerMetre">Aim error added for every metre to the target, in degrees.</param>
/// <param name="Moves">Whether the bot walks: round cover toward an enemy out of sight, away from a close one, from side to side, behind cover when hurt or reloading.</param>
/// <param name="NeedsSight">Whether the bot only picks and shoots at enemies it can see (otherwise it aims at the nearest through walls).</param>
public sealed record BotLimits(float ReactionSeconds, float MaxTurnDegreesPerSecond, float AimErrorDegrees, float AimErrorDegreesPerMetre, bool Moves, bool NeedsSight)
{
    /// <summary>A perfect shot that stands still: reacts at once, turns as fast as the controls allow, never misses its point.</summary>
    public static readonly BotLimits None = new(0f, float.PositiveInfinity, 0f, 0f, false, false);

    /// <summary>
    /// A player of the kind the stages are tuned for: a quarter second to react, a mouse sweep of at most
    /// 300 degrees a second, aim that strays 0.4 degrees up close and 0.06 degrees more per metre (a body
    /// width at 30 metres),
    /// eyes that see only what is not behind a wall, and feet that keep moving.
    /// </summary>
    public static readonly BotLimits Human = new(0.25f, 300f, 0.4f, 0.06f, true, true);

    /// <summary>The aim error at this distance, in degrees.</summary>
    public float AimErrorAt(float metres) => AimErrorDegrees + AimErrorDegreesPerMetre * metres;
}
