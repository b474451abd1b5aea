// Device facts of a desktop machine: a hashed machine id, and the user's language and region from the locale.
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Blockfire.Game.Services;

/// <summary>
/// The identifier is a SHA-256 digest of the machine id (or of the machine and user names when
/// there is none), so the raw machine id never leaves the machine. The language and the region
/// come from the locale the user set (LC_ALL, else LC_MESSAGES, else LANG, as "de_DE.UTF-8");
/// without one the language is the UI culture's and the region is unknown.
/// </summary>
public sealed class DesktopDeviceFacts : IDeviceFacts
{
    /// <summary>The locale variables in the order that decides: the first one set wins.</summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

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

    private readonly Func<string, string?> environment;
    private string? identifier;

    /// <summary>Facts of this machine; tests pass their own environment to stand for a user's locale.</summary>
    public DesktopDeviceFacts(Func<string, string?>? environment = null) =>
        this.environment = environment ?? Environment.GetEnvironmentVariable;

    public string DeviceUniqueIdentifier => identifier ??= MakeIdentifier();

    public string SystemLanguage => Locale() is var (language, region) ? NameOf(CultureOf(language, region)) : NameOf(CultureInfo.CurrentUICulture);

    public string NetworkCountryIso => Locale()?.Region.ToLowerInvariant() ?? "";

    // The language and region of the first locale variable that is set; none for "C", "POSIX" or nothing.
    private (string Language, string Region)? Locale()
    {
        var value = LocaleVariables.Select(environment).FirstOrDefault(v => !string.IsNullOrWhiteSpace(v));
        if (value is null) return null;
        var name = value.Split('.', '@')[0];
        if (name is "C" or "POSIX" or "") return null;
        var parts = name.Split('_', '-');
        return (parts[0], parts.Length > 1 ? parts[1] : "");
    }

    private static CultureInfo CultureOf(string language, string region)
    {
        try
        {
            return CultureInfo.GetCultureInfo(region.Length > 0 ? language + "-" + region : language);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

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
