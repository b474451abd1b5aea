// The game-services account and its cloud saved-game slot, as the player record and the lobby use them.
namespace Blockfire.Game.Services;

public interface ICloudSave
{
    /// <summary>True while the player is signed in to game services.</summary>
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's display name; empty while signed out.</summary>
    string UserName => "";

    /// <summary>True once the saved-game slot has been opened.</summary>
    bool IsSlotOpen { get; }

    /// <summary>Starts signing the player in; the outcome shows in <see cref="IsSignedIn"/> later.</summary>
    void SignIn();

    /// <summary>Starts opening the saved-game slot; the result comes later.</summary>
    void OpenSlot();

    /// <summary>Writes the bytes to the open slot; success or failure is reported by the service.</summary>
    void Write(byte[] data);

    /// <summary>Starts reading the open slot; the text or the failure is reported by the service.</summary>
    void Read();
}
