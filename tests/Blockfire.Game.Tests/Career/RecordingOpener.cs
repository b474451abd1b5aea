// An address opener that remembers what it was asked to open instead of starting a browser.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Career;

internal sealed class RecordingOpener : IAddressOpener
{
    public List<string> Opened { get; } = new();

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}
