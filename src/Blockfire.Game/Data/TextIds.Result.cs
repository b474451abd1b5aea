// Display text numbers the battle's result screen adds.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>Texts of the result screen.</summary>
    public static class Result
    {
        /// <summary>Said by the result panel of a battle that earned nothing.</summary>
        public const int NothingEarned = 3601;
    }
}
