using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>
/// Hands back to the system the native memory that the C allocator keeps after pictures, textures and shaders are
/// freed. Without it, every screen that was ever shown stays in the process's size.
/// </summary>
static partial class NativeHeap
{
    // A screen change frees tens of megabytes within a second: the last screen's pictures, textures and the pixel
    // buffers of its captures. Trimmed only every few seconds, the process kept them for as long.
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    // The C allocator's own knobs: how many pools its threads may spread over, and from what size a block is given
    // pages of its own.
    const int ArenaMax = -8;
    const int MmapThreshold = -3;

    // By default every thread that draws, paints or talks to the server gets a pool of its own, up to eight a core,
    // and each keeps its freed bits apart from the others. Two pools hold the same in a fraction of the space.
    const int Arenas = 2;

    // Screen-sized pictures and pixel buffers come and go with the screens. Left to itself, the allocator raises the
    // size for pages of their own whenever such a block is freed, until they all land in the pools, where the holes
    // that they leave keep the process at its largest until the next trim. Blocks from this size on go back to the
    // system the moment that they are freed. Smaller ones stay pooled: the driver takes and frees blocks of a few
    // hundred kilobytes every frame, and fresh pages for each of them slow the home screen by a fifth.
    const int OwnPagesFrom = 4 << 20;

    static long lastTrim = Stopwatch.GetTimestamp();
    static int isTrimming;
    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>To be called before the game starts any threads of its own.</summary>
    public static void Configure()
    {
        if (isMissing)
            return;
        try
        {
            mallopt(ArenaMax, Arenas);
            mallopt(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    /// <summary>
    /// Trims on a worker thread, now and then, while the game is drawing frames. False if it was not yet time, so
    /// that the caller asks again after the next frame.
    /// </summary>
    public static bool TrimNowAndThen()
    {
        if (isMissing || Stopwatch.GetElapsedTime(lastTrim) < Interval || Interlocked.Exchange(ref isTrimming, 1) == 1)
            return false;

        lastTrim = Stopwatch.GetTimestamp();
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
        return true;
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
