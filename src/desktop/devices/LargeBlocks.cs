using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>
/// Has the system's allocator give every large block, such as a picture's pixels, pages of its own, which go back to
/// the system as soon as the block is freed. Left to itself, once a large block has been freed it takes blocks up to
/// that size, as large as 32 MB, from a heap that seldom shrinks: a picture let go leaves a hole that only smaller
/// ones fill, and the next large one makes the heap grow.
/// </summary>
internal static partial class LargeBlocks
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;
    private const int Threshold = 128 << 10;

    public static void GiveBackWhenFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MmapThreshold, Threshold);

            // Threads started from now on, such as the painters of large changes, share the heaps that there are rather
            // than each taking one of its own, whose freed blocks no other thread would use again.
            SetOption(ArenaMax, 1);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    /// <summary>
    /// Has the allocator give back the pages that its freed small blocks leave whole, which it keeps otherwise: after a
    /// screen or a board has gone, a megabyte or two. It mostly takes a tenth of a millisecond.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            Trim(pad: 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
