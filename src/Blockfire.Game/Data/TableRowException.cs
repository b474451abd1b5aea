// A table row that cannot be converted into its row record.
namespace Blockfire.Game.Data;

public sealed class TableRowException(string message) : Exception(message);
