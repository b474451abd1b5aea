// A game-services account whose sign-in and slot state a test sets, recording what it is asked.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Data;

internal sealed class FakeCloud : ICloudSave
{
    public bool IsSignedIn { get; set; }
    public bool IsSlotOpen { get; set; }
    public string UserName { get; set; } = "";
    public int SignInRequests { get; private set; }
    public int OpenRequests { get; private set; }
    public int ReadRequests { get; private set; }
    public List<byte[]> Written { get; } = new();

    public void SignIn() => SignInRequests++;
    public void OpenSlot() => OpenRequests++;
    public void Write(byte[] data) => Written.Add(data);
    public void Read() => ReadRequests++;
}
