// A stored record that knows the values a new career starts with.
namespace Blockfire.Game.Data;

/// <summary>
/// Implemented by records whose arrays have fixed lengths: a stored array that is too short is
/// completed with the first-run values, so what a new career would hold fills the gap.
/// </summary>
public interface IFirstRunRecord
{
    /// <summary>Sets the values a new career starts with, in place.</summary>
    void SetFirstRunValues();
}
