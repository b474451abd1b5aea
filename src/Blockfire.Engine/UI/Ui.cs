// Finds (or makes) the UI system of a runtime.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.UI;

public static class Ui
{
    /// <summary>The runtime's UI system, created on first use.</summary>
    public static UiSystem For(Runtime runtime)
    {
        var system = runtime.GetSystem<UiSystem>();
        if (system is not null) return system;
        system = new UiSystem(runtime);
        runtime.AddSystem(system);
        return system;
    }

    /// <summary>The UI system of the current runtime.</summary>
    public static UiSystem Current => For(Runtime.Current);
}
