// Hands a web address to the desktop's browser through xdg-open; without it, one log line and nothing else.
using System.ComponentModel;
using System.Diagnostics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Services;

/// <summary>
/// Only absolute http and https addresses are handed over, as a single argument and never through
/// a shell, so a configured address cannot run a command or open a local file.
/// </summary>
public sealed class DesktopAddressOpener : IAddressOpener
{
    private readonly string opener;

    /// <summary>An opener that runs the given program (the desktop's xdg-open by default) with the address.</summary>
    public DesktopAddressOpener(string opener = "xdg-open") => this.opener = opener;

    public bool Open(string address)
    {
        var log = Runtime.Current.Log;
        if (!IsWebAddress(address))
        {
            log.Write($"open address: \"{address}\" is not an http or https address; not opened");
            return false;
        }
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(address);
            using var process = Process.Start(start);
            log.Write($"open address: {address}");
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Write($"open address: {opener} is not available ({e.Message}); {address} not opened");
            return false;
        }
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
