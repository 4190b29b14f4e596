using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>
/// Paints a large area in slabs of rows on a thread of its own, so that the caller can send each slab to the window
/// while the next is painted. The caller only sends meanwhile, and returns once every slab is painted: a picture is
/// painted by one thread at a time, while the main thread waits, for painting uses what the main thread keeps without a
/// lock (the engine's image cache, which a debug build guards).
/// </summary>
internal sealed class SlabPainter : IDisposable
{
    private readonly SemaphoreSlim _started = new(0);
    private readonly SemaphoreSlim _painted = new(0);
    private readonly Thread _thread;
    private Job? _job;
    private bool _isDisposed;

    public SlabPainter()
    {
        _thread = new Thread(Run) { IsBackground = true, Name = "Painting" };
        _thread.Start();
    }

    /// <summary>Splits an area into slabs of whole rows, about as high as each other.</summary>
    public static SKRectI[] Slabs(SKRectI area, int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => area with
        {
            Top = area.Top + area.Height * i / count,
            Bottom = area.Top + area.Height * (i + 1) / count,
        }),
    ];

    /// <summary>
    /// Has <paramref name="paint"/> paint the slabs on the pixels, one after another, and hands each to
    /// <paramref name="send"/> once it is painted. A failure to paint is thrown here, once the pixels are left alone.
    /// </summary>
    public void Paint(SKImageInfo info, nint pixels, int rowBytes, SKRectI[] slabs, Action<SKCanvas, SKRectI> paint,
        Action<SKRectI> send)
    {
        var job = _job = new Job(info, pixels, rowBytes, slabs, paint);
        _started.Release();
        var painted = 0;
        try
        {
            foreach (var slab in slabs)
            {
                _painted.Wait();
                if (job.FailedSlab == painted++)
                    break;
                send(slab);
            }
        }
        finally
        {
            // The other thread must be done with the pixels before they are given back.
            for (; painted < slabs.Length && job.Failure is null; painted++)
                _painted.Wait();
            _job = null;
        }

        job.Failure?.Throw();
    }

    public void Dispose()
    {
        _isDisposed = true;
        _started.Release();
        _thread.Join();
        _started.Dispose();
        _painted.Dispose();
    }

    private void Run()
    {
        for (_started.Wait(); !_isDisposed; _started.Wait())
        {
            var (job, painted) = (_job!, 0);
            try
            {
                using var surface = SKSurface.Create(job.Info, job.Pixels, job.RowBytes);
                foreach (var slab in job.Slabs)
                {
                    job.Paint(surface.Canvas, slab);
                    painted++;
                    _painted.Release();
                }
            }
            catch (Exception exception)
            {
                (job.FailedSlab, job.Failure) = (painted, ExceptionDispatchInfo.Capture(exception));
                _painted.Release();
            }
        }
    }

    private sealed record Job(
        SKImageInfo Info, nint Pixels, int RowBytes, SKRectI[] Slabs, Action<SKCanvas, SKRectI> Paint)
    {
        public ExceptionDispatchInfo? Failure { get; set; }

        /// <summary>The slab whose painting failed, which the caller counts among those painted; -1 until then.</summary>
        /// <remarks>The slabs painted before it are sent all the same, however late the caller comes to them.</remarks>
        public int FailedSlab { get; set; } = -1;
    }
}
