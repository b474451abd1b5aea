// The cloud saved-game slot as the player record uses it.
namespace Blockfire.Game.Services;

public interface ICloudSave
{
    /// <summary>True while the player is signed in to game services.</summary>
    bool IsSignedIn { get; }

    /// <summary>True once the saved-game slot has been opened.</summary>
    bool IsSlotOpen { get; }

    /// <summary>Starts opening the saved-game slot; the result comes later.</summary>
    void OpenSlot();

    /// <summary>Writes the bytes to the open slot; success or failure is reported by the service.</summary>
    void Write(byte[] data);
}
