using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>
/// Paints a large area in slabs of rows on threads of its own, several slabs at once, so that the caller can send each
/// slab to the window, in order from the top, while the others are painted. The caller only sends meanwhile, and
/// returns once every slab is painted. The slabs are painted from something that any thread can play back, such as a
/// recorded picture: the engine's own painting uses what the main thread keeps without a lock.
/// </summary>
internal sealed class SlabPainter : IDisposable
{
    /// <summary>
    /// How long the caller waits awake for the next slab before it sleeps: a slab takes a tenth of a millisecond or
    /// so, and a thread woken from sleep may then wait a millisecond for a core that the painters hold.
    /// </summary>
    private static readonly TimeSpan WaitAwake = TimeSpan.FromMilliseconds(2);

    private readonly SemaphoreSlim _started = new(0);
    private readonly SemaphoreSlim _painted = new(0);
    private readonly Thread[] _threads;
    private readonly bool _waitsAwake;
    private Job? _job;
    private bool _isDisposed;

    /// <param name="threads">How many slabs are painted at once.</param>
    public SlabPainter(int threads)
    {
        _threads =
        [
            .. Enumerable.Range(0, threads)
                .Select(i => new Thread(Run) { IsBackground = true, Name = $"Painting {i + 1}" }),
        ];
        foreach (var thread in _threads)
            thread.Start();

        // Only with a core to spare: on the painters' own cores, waiting awake would hold them up.
        _waitsAwake = Environment.ProcessorCount > threads;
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
    /// The pixels of areas that may overlap, in rectangles that do not: bands of rows in which the same columns change,
    /// each cut where the areas leave a gap. Two threads never paint one pixel.
    /// </summary>
    public static List<SKRectI> Apart(IReadOnlyList<SKRectI> areas)
    {
        int[] edges = [.. areas.SelectMany(static area => new[] { area.Top, area.Bottom }).Distinct().Order()];
        List<SKRectI> apart = [];
        List<SKRectI> above = [];
        for (var i = 0; i + 1 < edges.Length; i++)
        {
            var (top, bottom) = (edges[i], edges[i + 1]);
            var band = Columns(areas, top, bottom);
            if (band.SequenceEqual(above.Select(static part => (part.Left, part.Right))))
            {
                // The same columns as the band above: that band's rectangles reach down.
                above = [.. above.Select(part => part with { Bottom = bottom })];
                continue;
            }

            apart.AddRange(above);
            above = [.. band.Select(part => new SKRectI(part.Left, top, part.Right, bottom))];
        }

        apart.AddRange(above);
        return apart;
    }

    /// <summary>The runs of columns that the areas change between two rows, from the left.</summary>
    private static List<(int Left, int Right)> Columns(IReadOnlyList<SKRectI> areas, int top, int bottom)
    {
        List<(int Left, int Right)> runs = [];
        var crossing = areas.Where(area => area.Top < bottom && area.Bottom > top);
        foreach (var area in crossing.OrderBy(static area => area.Left))
        {
            if (runs is [.., var last] && area.Left <= last.Right)
                runs[^1] = last with { Right = Math.Max(last.Right, area.Right) };
            else
                runs.Add((area.Left, area.Right));
        }

        return runs;
    }

    /// <summary>
    /// Has <paramref name="paint"/> paint the slabs on the pixels, several at once on different threads, and hands them
    /// to <paramref name="send"/> from the top once they are painted: each time, all those painted since the last, for
    /// every sending waits for the window. A failure to paint is thrown here, once the pixels are left alone; the slabs
    /// above the one that failed are sent all the same.
    /// </summary>
    public void Paint(SKImageInfo info, nint pixels, int rowBytes, SKRectI[] slabs, Action<SKCanvas, SKRectI> paint,
        Action<ArraySegment<SKRectI>> send)
    {
        var job = _job = new Job(info, pixels, rowBytes, slabs, paint);
        _started.Release(_threads.Length);
        var (finished, sent) = (0, 0);
        try
        {
            while (sent < slabs.Length)
            {
                if (_waitsAwake)
                    AwaitAwake(job, sent);
                for (; !job.IsFinished(sent); finished++)
                    _painted.Wait();
                if (job.Failures[sent] is not null)
                    break;

                var ready = sent + 1;
                while (ready < slabs.Length && job.IsFinished(ready) && job.Failures[ready] is null)
                    ready++;
                send(new ArraySegment<SKRectI>(slabs, sent, ready - sent));
                sent = ready;
            }
        }
        finally
        {
            // The painting threads must be done with the pixels before they are given back.
            for (; finished < slabs.Length; finished++)
                _painted.Wait();
            for (var i = 0; i < _threads.Length; i++)
                job.Done.Wait();
            _job = null;
        }

        job.Failures.FirstOrDefault(failure => failure is not null)?.Throw();
    }

    private static void AwaitAwake(Job job, int slab)
    {
        var since = Stopwatch.GetTimestamp();
        while (!job.IsFinished(slab) && Stopwatch.GetElapsedTime(since) < WaitAwake)
            Thread.SpinWait(20);
    }

    public void Dispose()
    {
        _isDisposed = true;
        _started.Release(_threads.Length);
        foreach (var thread in _threads)
            thread.Join();
        _started.Dispose();
        _painted.Dispose();
    }

    private void Run()
    {
        using var pixels = new CanvasOnPixels();
        for (_started.Wait(); !_isDisposed; _started.Wait())
        {
            var job = _job!;
            var canvas = pixels.On(job.Info, job.Pixels, job.RowBytes);
            for (var i = job.Take(); i < job.Slabs.Length; i = job.Take())
            {
                try
                {
                    job.Paint(canvas, job.Slabs[i]);
                }
                catch (Exception exception)
                {
                    job.Failures[i] = ExceptionDispatchInfo.Capture(exception);
                }

                job.Finish(i);
                _painted.Release();

                // The caller, woken once the window has taken the last slab that it sent, may be waiting for a
                // core: with another thread busy, such as the runtime's compiler, the painters may hold them all.
                Thread.Yield();
            }

            job.Done.Release();
        }
    }

    private sealed class Job(
        SKImageInfo info, nint pixels, int rowBytes, SKRectI[] slabs, Action<SKCanvas, SKRectI> paint)
    {
        private readonly int[] _finished = new int[slabs.Length];
        private int _taken = -1;

        public SKImageInfo Info => info;
        public nint Pixels => pixels;
        public int RowBytes => rowBytes;
        public SKRectI[] Slabs => slabs;
        public Action<SKCanvas, SKRectI> Paint => paint;

        public ExceptionDispatchInfo?[] Failures { get; } = new ExceptionDispatchInfo?[slabs.Length];

        /// <summary>Counts the painting threads that have left the job.</summary>
        public SemaphoreSlim Done { get; } = new(0);

        /// <summary>The next slab that no thread paints yet, from the top.</summary>
        public int Take() => Interlocked.Increment(ref _taken);

        public void Finish(int slab) => Volatile.Write(ref _finished[slab], 1);

        public bool IsFinished(int slab) => Volatile.Read(ref _finished[slab]) == 1;
    }
}
