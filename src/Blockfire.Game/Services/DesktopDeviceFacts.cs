// Device facts of a desktop machine: a hashed machine id and the user's interface language.
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Blockfire.Game.Services;

/// <summary>
/// The identifier is a SHA-256 digest of the machine id (or of the machine and user names when
/// there is none), so the raw machine id never leaves the machine. The language is the UI
/// culture's language, named as the record's language table names it.
/// </summary>
public sealed class DesktopDeviceFacts : IDeviceFacts
{
    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    private static readonly Dictionary<string, string> LanguageNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "English",
        ["ko"] = "Korean",
        ["ja"] = "Japanese",
        ["fr"] = "French",
        ["es"] = "Spanish",
        ["de"] = "German",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
    };

    private string? identifier;

    public string DeviceUniqueIdentifier => identifier ??= MakeIdentifier();

    public string SystemLanguage => NameOf(CultureInfo.CurrentUICulture);

    /// <summary>The language name of a culture: Chinese by script, the ten game languages by name, others by their English name.</summary>
    public static string NameOf(CultureInfo culture)
    {
        var code = culture.TwoLetterISOLanguageName;
        if (code == "zh") return IsTraditional(culture.Name) ? "ChineseTraditional" : "ChineseSimplified";
        if (LanguageNames.TryGetValue(code, out var name)) return name;
        if (culture.Equals(CultureInfo.InvariantCulture) || code == "iv") return "Unknown";
        var neutral = culture.IsNeutralCulture ? culture : culture.Parent;
        return string.IsNullOrEmpty(neutral.EnglishName) ? "Unknown" : neutral.EnglishName;
    }

    private static bool IsTraditional(string cultureName) =>
        cultureName.Contains("Hant", StringComparison.OrdinalIgnoreCase) ||
        cultureName.EndsWith("-TW", StringComparison.OrdinalIgnoreCase) ||
        cultureName.EndsWith("-HK", StringComparison.OrdinalIgnoreCase) ||
        cultureName.EndsWith("-MO", StringComparison.OrdinalIgnoreCase);

    private static string MakeIdentifier()
    {
        var source = MachineIdFiles.Select(ReadQuietly).FirstOrDefault(id => !string.IsNullOrWhiteSpace(id))
                     ?? Environment.MachineName + "/" + Environment.UserName;
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes("blockfire:" + source.Trim()));
        return Convert.ToHexStringLower(digest);
    }

    private static string? ReadQuietly(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
