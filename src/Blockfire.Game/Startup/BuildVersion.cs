// The version the game was built with, as the executable's assembly carries it.
using System.Reflection;

namespace Blockfire.Game.Startup;

/// <summary>
/// Reads the build's version ("1.0.0") from the executable that runs the game. When the process was started
/// by something else (a test runner), the game's own assembly answers: every project of the build carries the
/// same version.
/// </summary>
public static class BuildVersion
{
    /// <summary>What a build without a version attribute reports.</summary>
    public const string Unknown = "0.0.0";

    /// <summary>The version of this run's executable, or of the game's assembly when the executable is not ours.</summary>
    public static string Current => Of(Ours(Assembly.GetEntryAssembly()) ?? typeof(BuildVersion).Assembly);

    /// <summary>The assembly's informational version without the source-control suffix ("1.0.0+abc123" → "1.0.0").</summary>
    public static string Of(Assembly assembly)
    {
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrWhiteSpace(informational))
        {
            var plus = informational.IndexOf('+');
            return plus < 0 ? informational : informational[..plus];
        }
        return assembly.GetName().Version is { } version ? version.ToString(3) : Unknown;
    }

    private static Assembly? Ours(Assembly? entry) =>
        entry?.GetCustomAttribute<AssemblyProductAttribute>()?.Product == Product ? entry : null;

    private static string? Product => typeof(BuildVersion).Assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product;
}
