// Which volume control a sound answers to.
namespace Blockfire.Engine.Audio;

public enum AudioChannel
{
    /// <summary>Sound effects and UI sounds (the default).</summary>
    Effects,
    /// <summary>Music.</summary>
    Music,
}
