using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which brings no console of its own when it is opened from the desktop.
/// Started from a console, it writes there all the same: its help, a bad option and its log.
/// </summary>
static partial class WindowsConsole
{
    const int ParentProcess = -1;
    const int StandardError = -12;

    public static void Attach()
    {
        // Output that is already going somewhere, such as into a file, stays there.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) == 0)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
