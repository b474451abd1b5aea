// The cloud slot of a machine without game services: never signed in, so nothing is sent.
namespace Blockfire.Game.Services;

public sealed class SignedOutCloudSave : ICloudSave
{
    public bool IsSignedIn => false;
    public bool IsSlotOpen => false;
    public void OpenSlot() { }
    public void Write(byte[] data) { }
}
