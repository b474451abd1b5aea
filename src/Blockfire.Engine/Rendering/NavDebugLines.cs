// The debug view of navigation: each agent's path ahead, from where it stands through its corners.
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;

namespace Blockfire.Engine.Rendering;

public static class NavDebugLines
{
    private static readonly Color Path = new(1f, 0.3f, 0.9f);

    /// <summary>Adds the paths of enabled agents, when the physics debug view is switched on.</summary>
    public static void Collect(Runtime runtime, List<DebugLine> lines)
    {
        if (runtime.GetSystem<PhysicsWorld>() is not { DebugDraw: true }) return;
        foreach (var agent in NavSystem.Of(runtime).Agents)
        {
            var from = agent.Transform.Position;
            foreach (var corner in agent.Corners)
            {
                lines.Add(new DebugLine(from, corner, Path));
                from = corner;
            }
        }
    }
}
