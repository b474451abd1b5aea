// An address opener that remembers what it was asked to open instead of starting a browser.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Career;

internal sealed class RecordingOpener : IAddressOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>Whether the desktop took the address; false plays a desktop without a browser.</summary>
    public bool Handed { get; init; } = true;

    public bool Open(string address)
    {
        Opened.Add(address);
        return Handed;
    }
}
