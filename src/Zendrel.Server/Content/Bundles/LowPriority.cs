using System.Runtime.InteropServices;

namespace Zendrel.Server;

/// <summary>
/// Lowers the priority of a thread that works in the background, and on Linux of any program that it starts.
/// </summary>
static partial class LowPriority
{
    /// <summary>How far below the others it runs on Linux, where threads are scheduled by their nice value.</summary>
    const int Nice = 10;

    const int PerProcess = 0;

    /// <summary>
    /// Lowers the calling thread. Elsewhere than on Linux its <see cref="Thread.Priority"/> is all there is, and a
    /// program that it starts runs at the usual priority.
    /// </summary>
    public static void Lower()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // On Linux each thread is a process of its own to the scheduler, and a program started from it inherits
            // its nice value.
            _ = SetPriority(PerProcess, GetThreadId(), Nice);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without these only costs the window some speed.
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
