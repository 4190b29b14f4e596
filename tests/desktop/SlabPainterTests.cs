/*
 * Checks that SlabPainter paints an area in slabs on several threads, hands them over in order
 * from the top and passes a failure on to its caller. The tests of painting go through the helper
 * Paint, which cuts Area into four slabs, paints them into one small bitmap and gives each slab
 * that is ready to the test's send callback. xUnit makes a new instance for each test, so bitmap
 * and painter are not shared between tests. The test of Apart needs neither and compares sets of
 * pixels.
 */
using SkiaSharp;
using Solitaire.Desktop;

namespace Solitaire.Desktop.Tests;

public sealed class SlabPainterTests : IDisposable
{
    private static readonly SKColor Painted = SKColors.Orange;

    // Seven rows in four slabs, none of which can be of the same height, with a margin left alone.
    private static readonly SKRectI Area = new(1, 1, 5, 8);

    /// <summary>
    /// Bounds the waits, so that a deadlock fails a test instead of hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly SKBitmap _pixels = new(new SKImageInfo(6, 9, SKColorType.Bgra8888, SKAlphaType.Premul));
    private readonly SlabPainter _painter = new(threads: 3);

    public void Dispose()
    {
        // The painter goes before the bitmap, whose memory it is given to paint on.
        _painter.Dispose();
        _pixels.Dispose();
    }

    [Fact]
    public void Each_slab_is_sent_once_painted_from_the_top_and_together_they_are_the_area()
    {
        _pixels.Erase(SKColors.Transparent);
        List<SKRectI> sent = [];

        Paint(PaintSlowly, slab =>
        {
            Assert.True(Rows(slab).All(color => color == Painted), $"{slab} is sent before it is painted.");
            sent.Add(slab);
        });

        // Joined together, the rows sent must be exactly 1 to 7 in rising order, so a gap, a
        // repeat or a swap of slabs fails.
        Assert.Equal(Enumerable.Range(Area.Top, Area.Height), sent.SelectMany(slab => Enumerable.Range(slab.Top, slab.Height)));
        Assert.All(sent, slab => Assert.Equal((Area.Left, Area.Right), (slab.Left, slab.Right)));
        // Area is 4 by 7, so 28 pixels are painted; more would mean paint in the margin.
        Assert.Equal(Area.Width * Area.Height, _pixels.Pixels.Count(color => color == Painted));
    }

    [Fact]
    public async Task Slabs_are_painted_several_at_once()
    {
        // Each of the first two slabs waits for the other to be painted meanwhile.
        using var both = new CountdownEvent(2);
        var top = SlabPainter.Slabs(Area, 4)[..2];
        var painting = Task.Run(() => Paint(
            (canvas, slab) =>
            {
                if (top.Contains(slab))
                {
                    both.Signal();
                    // Painted one at a time, the first slab would wait for a signal that only the
                    // second can give, until Patience runs out.
                    Assert.True(both.Wait(Patience), "The slabs are painted one at a time.");
                }

                PaintSlowly(canvas, slab);
            },
            _ => { }));

        // Waits longer than the slabs do, so that their assertion is reported and not this
        // timeout.
        await painting.WaitAsync(2 * Patience);
        Assert.Equal(Area.Width * Area.Height, _pixels.Pixels.Count(color => color == Painted));
    }

    [Fact]
    public async Task A_failure_to_paint_reaches_the_caller_and_the_next_picture_is_painted_as_usual()
    {
        List<SKRectI> sent = [];
        var third = SlabPainter.Slabs(Area, 4)[2];

        var failing = Task.Run(() => Paint(
            (canvas, slab) =>
            {
                if (slab == third)
                    throw new InvalidOperationException("No paint left.");
                PaintSlowly(canvas, slab);
            },
            slab =>
            {
                // Sent slowly, the first slab lets the painter reach the failure before the second is sent.
                if (sent.Count == 0)
                    Thread.Sleep(200);
                sent.Add(slab);
            }));

        // Should Paint hang, WaitAsync throws a TimeoutException, which is not the expected type
        // and fails the test.
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => failing.WaitAsync(Patience));
        Assert.Equal("No paint left.", failure.Message);
        // The two slabs above the failed one are still sent; the third and the fourth are not.
        Assert.Equal(2, sent.Count);
        await Task.Run(() => Paint(PaintSlowly, sent.Add)).WaitAsync(Patience);
        Assert.Equal(2 + 4, sent.Count);
    }

    public static TheoryData<SKRectI[]> Changes => new()
    {
        { [new(0, 0, 10, 10)] },
        { [new(0, 0, 10, 10), new(5, 5, 15, 15)] },
        { [new(0, 0, 10, 10), new(2, 2, 4, 4)] },
        { [new(0, 0, 4, 10), new(6, 0, 10, 10), new(0, 20, 10, 30)] },
        { [new(0, 0, 10, 4), new(3, 2, 5, 12), new(8, 3, 20, 6), new(0, 12, 4, 13)] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Changes_that_overlap_are_split_into_rectangles_that_do_not_and_cover_the_same_pixels(SKRectI[] changes)
    {
        var apart = SlabPainter.Apart(changes);

        Assert.Equal(PixelsOf(changes), PixelsOf(apart));
        // Overlapping parts would count a pixel twice: in the second case the two squares add up
        // to 200, but cover only 175 pixels.
        Assert.Equal(PixelsOf(apart).Count, apart.Sum(part => part.Width * part.Height));

        static HashSet<(int, int)> PixelsOf(IEnumerable<SKRectI> areas) =>
        [
            .. areas.SelectMany(area => Enumerable.Range(area.Left, area.Width)
                .SelectMany(x => Enumerable.Range(area.Top, area.Height).Select(y => (x, y)))),
        ];
    }

    private void Paint(Action<SKCanvas, SKRectI> paint, Action<SKRectI> send) =>
        _painter.Paint(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes, SlabPainter.Slabs(Area, 4), paint, ready =>
        {
            foreach (var slab in ready)
                send(slab);
        });

    // Slow enough that a slab sent before its painting ends shows it.
    private static void PaintSlowly(SKCanvas canvas, SKRectI slab)
    {
        Thread.Sleep(20);
        canvas.Save();
        // Clear takes no bounds and fills the clip, so this keeps the paint within the slab.
        canvas.ClipRect(slab);
        canvas.Clear(Painted);
        canvas.Restore();
    }

    private IEnumerable<SKColor> Rows(SKRectI slab)
    {
        for (var y = slab.Top; y < slab.Bottom; y++)
        {
            for (var x = slab.Left; x < slab.Right; x++)
                yield return _pixels.GetPixel(x, y);
        }
    }
}
