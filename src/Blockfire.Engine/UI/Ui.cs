// Finds (or makes) the UI system of a runtime.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.UI;

public static class Ui
{
    /// <summary>The runtime's UI system, created on first use.</summary>
    public static UiSystem For(Runtime runtime) => runtime.GetOrAddSystem(static r => new UiSystem(r));

    /// <summary>The UI system of the current runtime.</summary>
    public static UiSystem Current => For(Runtime.Current);
}
