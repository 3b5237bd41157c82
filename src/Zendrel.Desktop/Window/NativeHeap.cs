using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>
/// Hands back to the system the native memory that the C allocator keeps after pictures, textures and shaders are
/// freed. Without it, every screen that was ever shown stays in the process's size.
/// </summary>
static partial class NativeHeap
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    static long lastTrim = Stopwatch.GetTimestamp();
    static int isTrimming;
    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Trims on a worker thread, now and then, while the game is running frames.</summary>
    public static void TrimNowAndThen()
    {
        if (isMissing || Stopwatch.GetElapsedTime(lastTrim) < Interval || Interlocked.Exchange(ref isTrimming, 1) == 1)
            return;

        lastTrim = Stopwatch.GetTimestamp();
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
    }

    static void Trim()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc's, which gives memory back by itself or not at all.
            isMissing = true;
        }
        finally
        {
            Volatile.Write(ref isTrimming, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
