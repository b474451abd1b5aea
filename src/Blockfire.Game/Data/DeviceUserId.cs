// The install's user id: the device identifier's last 12 characters, in upper case.
using System.Globalization;

namespace Blockfire.Game.Data;

public static class DeviceUserId
{
    public const int Length = 12;

    /// <summary>The last 12 characters of the identifier (all of it when shorter), upper case.</summary>
    public static string Of(string deviceIdentifier) =>
        (deviceIdentifier.Length <= Length ? deviceIdentifier : deviceIdentifier[^Length..]).ToUpper(CultureInfo.InvariantCulture);
}
