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
    private const int MmapThreshold = -3;
    private const int Threshold = 128 << 10;

    public static void GiveBackWhenFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MmapThreshold, Threshold);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
