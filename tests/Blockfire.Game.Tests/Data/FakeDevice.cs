// A device with a fixed identifier, system language and network country.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Data;

internal sealed class FakeDevice(string identifier = "f00dcafe-1234-5678-9abc-def012345678", string language = "English", string country = "") : IDeviceFacts
{
    public string DeviceUniqueIdentifier { get; } = identifier;
    public string SystemLanguage { get; } = language;
    public string NetworkCountryIso { get; } = country;
}
