using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>
/// The pixels of a picture, decoded from the top a few rows at a time as a resize comes to them, in pages of their own
/// that go back to the system once the resize has passed them. Decoded whole first, a picture larger than the window,
/// as a map that covers it, would for a moment take as much memory again as the copy made of it: 18 MB for the map.
/// </summary>
/// <remarks>
/// <see cref="Pixels"/> is the whole picture, so that a resize samples it as it would the picture decoded whole. Rows
/// not yet decoded or already let go read as transparent: only their pages are missing, not their addresses.
/// </remarks>
internal sealed class PassingRows : IDisposable
{
    private readonly SKData _data;
    private readonly SKCodec _codec;
    private readonly Pages _pages;
    private int _decoded;
    private int _firstHeld;

    private PassingRows(SKData data, SKCodec codec, Pages pages, SKImageInfo info)
    {
        (_data, _codec, _pages) = (data, codec, pages);
        Pixels = new SKPixmap(info, pages.Address, info.RowBytes);
    }

    public SKPixmap Pixels { get; }

    /// <summary>
    /// Starts to decode an encoded picture as it would be decoded whole; null for a format that decodes only whole, or
    /// a system that cannot give pages back.
    /// </summary>
    public static PassingRows? Open(SKData data, SKImageInfo info)
    {
        var codec = SKCodec.Create(data);
        var pages = codec is { ScanlineOrder: SKCodecScanlineOrder.TopDown }
            && codec.StartScanlineDecode(info) == SKCodecResult.Success ? Pages.Map(info.BytesSize64) : null;
        if (pages is null)
        {
            codec?.Dispose();
            data.Dispose();
            return null;
        }

        return new PassingRows(data, codec!, pages, info);
    }

    /// <summary>Decodes the rows above a row, those that were not decoded yet.</summary>
    public void DecodeAbove(int row)
    {
        row = Math.Min(row, Pixels.Height);
        if (row <= _decoded)
            return;

        var rowBytes = Pixels.RowBytes;
        var decoded = _codec.GetScanlines(_pages.Address + (nint)(_decoded * (long)rowBytes), row - _decoded, rowBytes);

        // A picture cut short decodes as far as it goes; the rest stays transparent.
        _decoded = decoded > 0 ? _decoded + decoded : Pixels.Height;
    }

    /// <summary>Lets the rows above a row go, once nothing more is read from them.</summary>
    public void LetGoAbove(int row)
    {
        row = Math.Clamp(row, _firstHeld, _decoded);
        var rowBytes = Pixels.RowBytes;
        _pages.Release(_firstHeld * (long)rowBytes, row * (long)rowBytes);
        _firstHeld = row;
    }

    public void Dispose()
    {
        Pixels.Dispose();
        _codec.Dispose();
        _data.Dispose();
        _pages.Dispose();
    }

    /// <summary>
    /// Memory mapped from the system for itself, whose pages it gives only as they are written to, and which takes them
    /// back when asked.
    /// </summary>
    private sealed class Pages : IDisposable
    {
        private const string Library = "libc.so.6";
        private const int ReadAndWrite = 0x1 | 0x2;
        private const int PrivateAndAnonymous = 0x02 | 0x20;
        private const int DoNotNeed = 4;
        private const long PageBytes = 4096;

        private readonly nuint _length;

        private Pages(nint address, nuint length) => (Address, _length) = (address, length);

        public nint Address { get; }

        /// <summary>Maps memory, or gives null where the system has no such calls.</summary>
        public static Pages? Map(long length)
        {
            if (!OperatingSystem.IsLinux())
                return null;

            try
            {
                var size = (nuint)Math.Max(length, 1);
                var address = Mmap(0, size, ReadAndWrite, PrivateAndAnonymous, -1, 0);
                return address == -1 ? null : new Pages(address, size);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        /// <summary>Gives back the whole pages between two offsets; they read as zeros after.</summary>
        public void Release(long from, long to)
        {
            var (first, end) = ((from + PageBytes - 1) / PageBytes * PageBytes, to / PageBytes * PageBytes);
            if (end > first)
                Madvise(Address + (nint)first, (nuint)(end - first), DoNotNeed);
        }

        public void Dispose() => Munmap(Address, _length);

        [DllImport(Library, EntryPoint = "mmap")]
        private static extern nint Mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

        [DllImport(Library, EntryPoint = "munmap")]
        private static extern int Munmap(nint address, nuint length);

        [DllImport(Library, EntryPoint = "madvise")]
        private static extern int Madvise(nint address, nuint length, int advice);
    }
}
