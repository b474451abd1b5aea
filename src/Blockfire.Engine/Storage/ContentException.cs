// A shipped content file that cannot be used as it stands.
namespace Blockfire.Engine.Storage;

/// <summary>
/// Thrown by the content readers. The message is one line that names the file and, where there is
/// one, the field or row at fault, so whoever edits the content can go straight to it.
/// </summary>
public sealed class ContentException : FormatException
{
    public ContentException(string file, string problem) : base($"{file}: {problem}")
    {
        File = file;
    }

    /// <summary>The file at fault, as it was named to the reader.</summary>
    public string File { get; }
}
