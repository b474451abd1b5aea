// One state of an animation set: what starts it and which motion it plays.
namespace Blockfire.Engine.Animation;

/// <summary>
/// A state. An action state has a <see cref="Trigger"/> and plays once for <see cref="Seconds"/>
/// (a <see cref="Final"/> one, like death, never ends); a locomotion state holds while all its
/// <see cref="Bools"/> are true and all its <see cref="NotBools"/> false, the first such in the set winning.
/// </summary>
public sealed record AnimationState(
    string Name, string Motion, string? Trigger, IReadOnlyList<string> Bools, IReadOnlyList<string> NotBools, float Seconds, bool Final);
