// What the game may know about the machine it runs on.
namespace Blockfire.Game.Services;

public interface IDeviceFacts
{
    /// <summary>A stable identifier of this machine (never empty).</summary>
    string DeviceUniqueIdentifier { get; }

    /// <summary>The system language by its English name: "English", "Korean", "ChineseSimplified", "Italian", ...</summary>
    string SystemLanguage { get; }

    /// <summary>The lower-case two-letter country code of the machine's region ("de", "kr" ...); empty when unknown.</summary>
    string NetworkCountryIso { get; }
}
