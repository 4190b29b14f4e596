using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>One frame's list of things to draw, ready for a host to paint.</summary>
public sealed class Picture
{
    /// <summary>What painting one more area costs beyond its pixels, in pixels: a pass over the commands, a copy.</summary>
    private const int AreaCost = 128 * 128;

    /// <summary>Past this many areas, the two that join at the least cost become one.</summary>
    private const int MostAreas = 12;

    /// <summary>A hidden part smaller than this, in pixels, is painted all the same: the clip would cost more.</summary>
    private const int LeastHidden = 128 * 128;

    /// <summary>
    /// The recorder of <see cref="Record"/>, kept for the thread that paints: a new one for every frame that records
    /// left 2 kB for the collector each time.
    /// </summary>
    [ThreadStatic]
    private static SKPictureRecorder? t_recorder;

    private readonly Matrix3x2 _toSurface = Display.ToSurface;
    private readonly Rect[] _bounds;

    /// <param name="bounds">The part of the screen that each command can touch.</param>
    internal Picture(DrawCommand[] commands, Rect[] bounds, IEnumerable<Rect> changed)
    {
        (Commands, _bounds) = (commands, bounds);
        Whole = SKRectI.Create((int)Display.Window.Width, (int)Display.Window.Height);
        Damage = Gather(changed);
    }

    public IReadOnlyList<DrawCommand> Commands { get; }

    /// <summary>All pixels of the surface.</summary>
    public SKRectI Whole { get; }

    /// <summary>
    /// The pixels that differ from the previous picture, as a few areas: changes far apart, such as a card flying from
    /// the stock and the score, are painted apart. A surface that kept the previous picture paints only these.
    /// </summary>
    public IReadOnlyList<SKRectI> Damage { get; }

    /// <summary>Paints an area, on the one thread that paints: see <see cref="PaintingThread"/>.</summary>
    public void Paint(SKCanvas canvas, SKRectI area)
    {
        PaintingThread.Enter();
        try
        {
            PaintArea(canvas, area);
        }
        finally
        {
            PaintingThread.Leave();
        }
    }

    private void PaintArea(SKCanvas canvas, SKRectI area)
    {
        var (opaque, placed) = (Opaque, Placed);
        canvas.Save();
        canvas.ClipRect(area);
        if (!IsHidden(area, opaque.Parts))
            canvas.Clear(SKColors.Black);
        for (var i = 0; i < Commands.Count; i++)
        {
            var pixels = placed[i].Pixels;
            if (!pixels.IntersectsWith(area))
                continue;

            var later = opaque.After(i);
            var painted = SKRectI.Intersect(pixels, area);
            var shown = Uncovered(painted, later);
            if (shown is { Width: > 0, Height: > 0 })
            {
                var cut = shown == painted ? (SKRectI?)null : shown;
                Paint(canvas, Commands[i], placed[i].Placement, cut, HiddenPart(shown, later));
            }
        }

        canvas.Restore();
    }

    /// <summary>
    /// Records the painting of areas, which may overlap, on the one thread that paints, for threads of any number to
    /// play back at once, each a part of them: the same pixels, painted by several cores.
    /// </summary>
    public RecordedPicture Record(IReadOnlyList<SKRectI> areas)
    {
        var holding = ImageCache.HoldWhatGoes();
        try
        {
            var recorder = t_recorder ??= new SKPictureRecorder();
            var reach = areas.Aggregate(SKRectI.Union);
            Paint(recorder.BeginRecording(reach), areas);
            return new RecordedPicture(recorder.EndRecording(), holding);
        }
        catch
        {
            holding.Dispose();
            throw;
        }
    }

    /// <summary>Paints each of the areas, which may overlap.</summary>
    public void Paint(SKCanvas canvas, IEnumerable<SKRectI> areas)
    {
        foreach (var area in areas)
            Paint(canvas, area);
    }

    /// <summary>Each command's area in whole pixels of the surface, as a copy of it at rest is sized.</summary>
    internal IEnumerable<(IPaintable What, SKSizeI Size)> SizesShown() => Commands.Select((command, i) =>
    {
        var pixels = Vector2.Max(Vector2.Round(Placed[i].Placement.Pixels), Vector2.One);
        return (command.What, new SKSizeI((int)pixels.X, (int)pixels.Y));
    });

    /// <summary>Where each command lies on the surface, worked out once for all the areas painted.</summary>
    private (SKRectI Pixels, Placement Placement)[] Placed => field ??= [.. Commands.Select(Place)];

    /// <summary>Where the commands are opaque, worked out once for all the areas painted.</summary>
    private Opacity Opaque => field ??= new([.. Commands.Select(OpaquePixels)]);

    private (SKRectI, Placement) Place(DrawCommand command, int index)
    {
        var matrix = ToPixels(command);
        var pixels = command.Area.Size * new Vector2(
            float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        return (Pixels(_bounds[index]), new Placement(matrix, pixels, Whole.Size));
    }

    private (SKRectI, SKRectI) OpaquePixels(DrawCommand command, int index)
    {
        // Turned, or cut by a clip, the opaque part would no longer be a rectangle of pixels that it paints.
        var matrix = Placed[index].Placement.ToPixels;
        if (command.OpaqueCorners is not { } reach || command.Clip is not null || !SpritePainter.IsUpright(matrix))
            return (SKRectI.Empty, SKRectI.Empty);

        // A copy's corner and size are rounded to whole pixels, which may move its edges by one.
        var part = matrix.MapRect(SKRect.Create(command.Area.Width, command.Area.Height));
        var corners = new Vector2(matrix.ScaleX, matrix.ScaleY) * reach;
        return (Inside(part.Left + 1, part.Top + corners.Y, part.Right - 1, part.Bottom - corners.Y),
            Inside(part.Left + corners.X, part.Top + 1, part.Right - corners.X, part.Bottom - 1));

        static SKRectI Inside(float left, float top, float right, float bottom)
        {
            var inside = new SKRectI((int)MathF.Ceiling(left), (int)MathF.Ceiling(top),
                (int)MathF.Floor(right), (int)MathF.Floor(bottom));
            return inside is { Width: > 0, Height: > 0 } ? inside : SKRectI.Empty;
        }
    }

    /// <summary>
    /// The opaque parts of the commands that have any, in their order, each as the wide and the tall rectangle between
    /// its rounded corners, in whole pixels of the surface. What a command may leave out to those drawn after it is
    /// looked for among these alone: a win draws a hundred sparkles or more over its 52 cards, and looking through
    /// every later command for each one had been three quarters of the time that recording such a frame took.
    /// </summary>
    private sealed class Opacity
    {
        private readonly (SKRectI Wide, SKRectI Tall)[] _parts;
        private readonly int[] _firstAfter;
        private readonly int _count;

        /// <param name="parts">
        /// Each command's opaque parts, empty where it has none; it is kept, with those that are not empty moved to its
        /// front.
        /// </param>
        public Opacity((SKRectI Wide, SKRectI Tall)[] parts)
        {
            (_parts, _firstAfter) = (parts, new int[parts.Length]);
            for (var i = 0; i < parts.Length; i++)
            {
                if (parts[i] is var (wide, tall) && (!wide.IsEmpty || !tall.IsEmpty))
                    parts[_count++] = parts[i];
                _firstAfter[i] = _count;
            }
        }

        public ReadOnlySpan<(SKRectI Wide, SKRectI Tall)> Parts => _parts.AsSpan(0, _count);

        /// <summary>The opaque parts of the commands drawn after a command, which may cover it.</summary>
        public ReadOnlySpan<(SKRectI Wide, SKRectI Tall)> After(int command) => Parts[_firstAfter[command]..];
    }

    /// <summary>Whether an opaque command covers the whole area, as the table covers the window.</summary>
    private static bool IsHidden(SKRectI area, ReadOnlySpan<(SKRectI Wide, SKRectI Tall)> opaque)
    {
        foreach (var (wide, tall) in opaque)
        {
            if (wide.Contains(area) || tall.Contains(area))
                return true;
        }

        return false;
    }

    /// <summary>The largest part of the painted pixels that a later command covers, if worth leaving out.</summary>
    private static SKRectI HiddenPart(SKRectI painted, ReadOnlySpan<(SKRectI Wide, SKRectI Tall)> later)
    {
        var hidden = SKRectI.Empty;
        foreach (var (wide, tall) in later)
        {
            hidden = Larger(hidden, wide);
            hidden = Larger(hidden, tall);
        }

        return Size(hidden) >= LeastHidden ? hidden : SKRectI.Empty;

        SKRectI Larger(SKRectI hidden, SKRectI opaque) =>
            opaque.IntersectsWith(painted) && SKRectI.Intersect(opaque, painted) is var covered
                && Size(covered) > Size(hidden)
                ? covered
                : hidden;
    }

    /// <summary>
    /// The painted pixels less the sides that later opaque commands cover from edge to edge: a sparkle behind a card
    /// keeps only the part that shows beside it, and one that the card covers whole is not painted at all.
    /// </summary>
    private static SKRectI Uncovered(SKRectI painted, ReadOnlySpan<(SKRectI Wide, SKRectI Tall)> later)
    {
        foreach (var (wide, tall) in later)
        {
            painted = CutOff(CutOff(painted, wide), tall);
            if (painted is not { Width: > 0, Height: > 0 })
                return SKRectI.Empty;
        }

        return painted;

        static SKRectI CutOff(SKRectI painted, SKRectI opaque)
        {
            if (opaque.IsEmpty || !opaque.IntersectsWith(painted))
                return painted;

            if (opaque.Top <= painted.Top && opaque.Bottom >= painted.Bottom)
            {
                if (opaque.Left <= painted.Left)
                    painted.Left = Math.Min(painted.Right, opaque.Right);
                else if (opaque.Right >= painted.Right)
                    painted.Right = Math.Max(painted.Left, opaque.Left);
            }
            else if (opaque.Left <= painted.Left && opaque.Right >= painted.Right)
            {
                if (opaque.Top <= painted.Top)
                    painted.Top = Math.Min(painted.Bottom, opaque.Bottom);
                else if (opaque.Bottom >= painted.Bottom)
                    painted.Bottom = Math.Max(painted.Top, opaque.Top);
            }

            return painted;
        }
    }

    /// <summary>Paints a command within its shown part, all but the pixels that it leaves to an opaque one after it.</summary>
    /// <param name="shown">Where the command is cut short; null where it is painted whole.</param>
    private void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed, SKRectI? shown, SKRectI hidden)
    {
        canvas.Save();
        if (shown is { } part)
            canvas.ClipRect(part);
        for (var clip = command.Clip; clip is not null; clip = clip.Outer)
        {
            using var shape = new SKRoundRect(clip.Area.ToSkia(), clip.CornerRadius);
            canvas.SetMatrix((clip.ToScreen * _toSurface).ToSkia());
            canvas.ClipRoundRect(shape, antialias: clip.CornerRadius > 0);
        }

        if (!hidden.IsEmpty)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(hidden, SKClipOperation.Difference, antialias: false);
        }

        canvas.SetMatrix(placed.ToPixels);
        command.What.Paint(canvas, command, placed);
        canvas.Restore();
    }

    private SKMatrix ToPixels(in DrawCommand command)
    {
        var fromTopLeft = new Matrix3x2(1, 0, 0, -1, command.Area.X, command.Area.Max.Y);
        return (fromTopLeft * command.ToScreen * _toSurface).ToSkia();
    }

    /// <summary>
    /// Joins the changed areas that lie so near each other that painting what lies between them costs less than
    /// painting them apart.
    /// </summary>
    private SKRectI[] Gather(IEnumerable<Rect> changed)
    {
        List<SKRectI> areas = [];
        foreach (var screenArea in changed)
        {
            var area = SKRectI.Intersect(Whole, Pixels(screenArea.Intersect(Display.Window)));
            if (area.IsEmpty)
                continue;

            // A joined area is larger, and may now be worth joining to one that it passed over.
            while (WorthJoining(areas, area) is var i and >= 0)
            {
                area = SKRectI.Union(area, areas[i]);
                areas.RemoveAt(i);
            }

            areas.Add(area);
            if (areas.Count > MostAreas)
                JoinCheapestPair(areas);
        }

        return [.. areas];
    }

    // The first of the areas that an area is worth joining to, or -1. A loop of its own, as this runs for every change
    // of every frame: a search with a condition made a delegate and a closure each time.
    private static int WorthJoining(List<SKRectI> areas, SKRectI area)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (Growth(areas[i], area) <= AreaCost)
                return i;
        }

        return -1;
    }

    private static void JoinCheapestPair(List<SKRectI> areas)
    {
        var (cheapest, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                if (Growth(areas[i], areas[j]) is var growth && growth < cheapest)
                    (cheapest, first, second) = (growth, i, j);
            }
        }

        areas[first] = SKRectI.Union(areas[first], areas[second]);
        areas.RemoveAt(second);
    }

    /// <summary>How many more pixels one area around both paints than the two apart.</summary>
    private static long Growth(SKRectI a, SKRectI b) => Size(SKRectI.Union(a, b)) - Size(a) - Size(b);

    private static long Size(SKRectI area) => (long)area.Width * area.Height;

    // The margin takes in smoothed edges and the rounding to whole pixels.
    private SKRectI Pixels(Rect screenArea) => SKRectI.Round(screenArea.Transform(_toSurface).Grow(2).ToSkia());
}
