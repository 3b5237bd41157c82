using System.ComponentModel;
using System.Diagnostics;

namespace Zendrel.Devices;

/// <summary>The player's own web browser.</summary>
public static class SystemBrowser
{
    /// <summary>Passes the address as one argument, never through a shell.</summary>
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"No browser could be started: {error.Message}");
        }
    }
}
