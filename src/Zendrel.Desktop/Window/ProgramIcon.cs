using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>
/// The icon inside the Windows program, which the package paints at every size that the system draws. SDL gives it to
/// the window, big and small, as it opens.
/// </summary>
static partial class ProgramIcon
{
    const int CountOnly = -1;

    /// <summary>Whether the running program is a Windows one that holds an icon.</summary>
    public static bool IsInProgram() => OperatingSystem.IsWindows() && Environment.ProcessPath is { } program &&
        ExtractIconExW(program, CountOnly, 0, 0, 0) > 0;

    [LibraryImport("shell32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial uint ExtractIconExW(string file, int index, nint large, nint small, uint count);
}
