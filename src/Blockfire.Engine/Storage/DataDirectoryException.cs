// The data folder cannot be used: it cannot be made, or another game is running on it.
namespace Blockfire.Engine.Storage;

/// <summary>Thrown with a one-line message that names the data folder and what is wrong with it.</summary>
public sealed class DataDirectoryException(string message) : IOException(message);
