// A part of the engine that runs at fixed points of every frame (physics, audio, input).
namespace Blockfire.Engine.Core;

/// <summary>Engine services hook into the frame here; each method is optional.</summary>
public interface IEngineSystem
{
    /// <summary>At the start of a frame, before any fixed step.</summary>
    void FrameStart() { }

    /// <summary>Once per fixed step, after every FixedUpdate (physics and its callbacks).</summary>
    void FixedStep(float deltaTime) { }

    /// <summary>After LateUpdate, before the frame is drawn.</summary>
    void LateFrame() { }

    /// <summary>When the runtime shuts down.</summary>
    void Shutdown() { }
}
