using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>
/// Paints sprites from copies that were resized with a good filter and tinted once. Copying pixels is sharper than
/// filtering them in every frame, and in software about ten times as fast.
/// </summary>
internal static class SpritePainter
{
    private const int MostPixelsToSharpen = 200_000;
    private const int LargePicture = 1_000_000;

    // The share of the pixels made for a part of a resized picture that the part must fill for them to be kept as made.
    private const float MostOfTheReach = 0.9f;

    // A part made as its picture is decoded is drawn in bands of this many rows. The filters sample rows at most this
    // many away from a pixel's place in the picture.
    private const int BandRows = 64;
    private const int FilterReach = 4;

    // How much larger or smaller than a thing that changes size its sharp copy may be to draw it from nearest pixels.
    private const float LeastNearScale = 0.85f;
    private const float MostNearScale = 1.45f;
    private const int MostSharpSizes = 1024;

    // The series of sizes that a thing which changes size is drawn from goes down in steps of a half power of two, to a
    // 64th of its picture's side.
    private const int LeastSteps = -12;

    // A thing first shown smaller than this share of its picture on both sides is drawn straight from the picture.
    private const float LeastShareKept = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Cubic = new(SKCubicResampler.CatmullRom);

    // A sprite drawn at least this many times wider than its picture is looked at, if the picture is this small, to
    // learn whether it is the same in every column.
    private const int LeastStretch = 4;
    private const int MostPixelsToLookAt = 64 * 1024;

    private static ConditionalWeakTable<Sprite, StrongBox<bool>> SameAcross => field ??= [];

    /// <summary>The size of each thing's latest sharp copy.</summary>
    private static Dictionary<Tinted, SKSizeI> SharpSizes => field ??= [];

    public static void Paint(SKCanvas canvas, Sprite sprite, in DrawCommand command, in Placement placed)
    {
        var (color, paint) = Coloring(command);
        var (matrix, pixels, area) = (placed.ToPixels, placed.Pixels, command.Area.Size);

        var isUpright = IsUpright(matrix);
        if (command.IsSmallAtFirst)
        {
            DrawFromPicture(canvas, sprite, color, SKRect.Create(area.X, area.Y), isUpright, paint);
            return;
        }

        if (isUpright && IsWorthKeeping(pixels, placed) && !command.IsResizing)
        {
            if (IsStretchedAcross(sprite, pixels))
                CopyColumn(canvas, sprite, placed, color, paint);
            else if (pixels.X * pixels.Y > placed.SurfacePixels)
                CopyShownPart(canvas, sprite, placed, color, paint);
            else
                CopyToOrigin(canvas, Sharp(new Tinted(sprite, color), pixels), paint);
            return;
        }

        paint.IsAntialias = !isUpright;
        var bounds = SKRect.Create(area.X, area.Y);
        var isCard = isUpright && command.OpaqueCorners is not null;
        if (isCard && SharpCopyNear(new Tinted(sprite, color), pixels) is { } sharp)
        {
            canvas.DrawImage(sharp, bounds, Nearest, paint);
            return;
        }

        // A short series of sizes serves for all others; the next larger one still has all the detail needed.
        var needed = pixels / sprite.Cell.Size;
        var steps = MathF.Ceiling(2 * MathF.Log2(Math.Clamp(Math.Max(needed.X, needed.Y), 1 / 64f, 1)));
        using var cell = steps == 0 && color == SKColors.White ? CellOfPicture(sprite) : null;
        var source = cell ?? Copy(sprite, StepSize(sprite, steps), color);
        var isFromLarger = isCard && source.Width >= pixels.X && source.Height >= pixels.Y;
        canvas.DrawImage(source, bounds, command.IsSoft || isFromLarger ? Nearest : Smooth, paint);
    }

    /// <summary>
    /// The first size of the series, that of the sprite's own pixels, in its own colour: its cell of the decoded picture,
    /// which a copy would only repeat, as one of every card turned over would. Null for a large picture, which is not
    /// kept decoded. Valid until the next image is asked for.
    /// </summary>
    private static SKImage? CellOfPicture(Sprite sprite)
    {
        var (cell, texture) = (sprite.Cell, sprite.Texture);
        var region = SKRectI.Round(SKRect.Create(cell.X, texture.Height - cell.Max.Y, cell.Width, cell.Height));
        if (region.Width * region.Height >= LargePicture)
            return null;

        using var whole = texture.Image.PeekPixels();
        using var pixels = whole.ExtractSubset(region)!;
        return SKImage.FromPixels(pixels);
    }

    /// <summary>The sharp copy at a size, which a thing that then grows or shrinks a little is drawn from.</summary>
    private static SKImage Sharp(Tinted tinted, Vector2 pixels)
    {
        var rounded = Vector2.Max(Vector2.Round(pixels), Vector2.One);
        var size = new SKSizeI((int)rounded.X, (int)rounded.Y);

        // Sprites come and go with themes: the sizes of those copied long ago go with them.
        if (SharpSizes.Count >= MostSharpSizes && !SharpSizes.ContainsKey(tinted))
            SharpSizes.Clear();
        SharpSizes[tinted] = size;
        return ImageCache.Get(tinted, size, Render);
    }

    /// <summary>
    /// The sharp copy that a card which grows or shrinks was last drawn from at rest, while it is kept and near enough
    /// in size: a card that is picked up or that shrinks onto a pile. For the few frames that a card changes size, in
    /// motion, the nearest pixels of a copy a little larger or smaller look much as filtered ones do, and cost a fifth
    /// to a tenth as much a pixel in software; once its size holds, it is copied sharp again.
    /// </summary>
    /// <remarks>
    /// A card is what paints its area opaque but for rounded corners: its straight edges show no steps. A translucent
    /// thing stays filtered while it changes size, as an icon that pulses, whose outline would show them.
    /// </remarks>
    private static SKImage? SharpCopyNear(Tinted tinted, Vector2 pixels)
    {
        if (!SharpSizes.TryGetValue(tinted, out var size) || !ImageCache.Holds(tinted, size))
            return null;

        var (across, down) = (size.Width / pixels.X, size.Height / pixels.Y);
        return across is >= LeastNearScale and <= MostNearScale && down is >= LeastNearScale and <= MostNearScale
            ? ImageCache.Get(tinted, size, Render)
            : null;
    }

    /// <summary>Whether a size is one of the short series that a sprite is drawn from while it changes size.</summary>
    public static bool IsStepSize(Sprite sprite, SKSizeI size)
    {
        for (var steps = 0; steps >= LeastSteps; steps--)
        {
            var pixels = Vector2.Max(Vector2.Round(StepSize(sprite, steps)), Vector2.One);
            if ((int)pixels.X == size.Width && (int)pixels.Y == size.Height)
                return true;
        }

        return false;
    }

    private static Vector2 StepSize(Sprite sprite, float steps) => sprite.Cell.Size * MathF.Pow(2, steps / 2);

    /// <summary>
    /// Whether a sprite is drawn at a small share of its picture's size on both sides, or a sliced one at a small share
    /// of its pixels' size. Shown so for the first time, as what a popup holds is in the first frame that it grows from
    /// nothing, a copy at that size would most likely not be used again, and one of a large picture takes milliseconds
    /// to make: the sprite is drawn straight from its picture, and the sliced one in slices. If its size then holds, it
    /// is copied sharp in the next frame.
    /// </summary>
    public static bool IsSmall(in DrawCommand command)
    {
        var matrix = command.ToScreen * Display.ToSurface;
        var density = new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        return command.What switch
        {
            Sprite sprite => command.Area.Size * density * LeastShareKept is var pixels
                && pixels.X < sprite.Cell.Width && pixels.Y < sprite.Cell.Height,
            SlicedSprite => density.X * LeastShareKept < 1,
            _ => false,
        };
    }

    /// <summary>Draws a sprite's cell in a colour from the picture's own pixels, through the filter.</summary>
    private static void DrawFromPicture(
        SKCanvas canvas, Sprite sprite, SKColor color, SKRect bounds, bool isUpright, SKPaint paint)
    {
        var (cell, source) = (sprite.Cell, sprite.Texture.Image);
        var region = SKRect.Create(cell.X, source.Height - cell.Max.Y, cell.Width, cell.Height);
        using var tint = color == SKColors.White ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        (paint.ColorFilter, paint.IsAntialias) = (tint, !isUpright);
        canvas.DrawImage(source, region, bounds, Smooth, paint);
    }

    /// <summary>The fresh paint of <see cref="Paints"/> with a tint's alpha; the colour is in the rendition.</summary>
    public static SKPaint FadingPaint(Color tint)
    {
        var paint = Paints.Fresh();
        paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        return paint;
    }

    /// <summary>
    /// The colour that a command's copy is made in, and the paint that draws it. The alpha that a black thing holds, as
    /// a shadow's, is built into its copy, which is then drawn as it is: in software, drawing a copy at an alpha of its
    /// paint's takes a blend that costs several times as much as drawing one with the alpha in its pixels, and the two
    /// show alike to the byte (see <see cref="BuildInAlpha"/>). A coloured thing's alpha is left to the paint, for its
    /// copy with the alpha built in would show a level apart here and there; so is a fading thing's, so that one copy
    /// serves the whole fade. The paint is the fresh one of <see cref="Paints"/>.
    /// </summary>
    public static (SKColor Color, SKPaint Paint) Coloring(in DrawCommand command)
    {
        var color = command.Tint.ToSkia();
        var isBuiltIn = color is { Alpha: byte.MaxValue } or { Red: 0, Green: 0, Blue: 0 } && !command.IsFading;
        return isBuiltIn ? (color, Paints.Fresh()) : (color.WithAlpha(byte.MaxValue), FadingPaint(command.Tint));
    }

    public static bool IsUpright(SKMatrix matrix) =>
        matrix is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) < 1e-4f;

    public static bool IsWorthKeeping(Vector2 pixels, in Placement placed) =>
        pixels.X * pixels.Y <= 3 * (float)placed.Surface.Width * placed.Surface.Height;

    /// <summary>Copies an image pixel for pixel, with its corner on the pixel nearest to the canvas's origin.</summary>
    public static void CopyToOrigin(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        var origin = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(origin.TransX), MathF.Round(origin.TransY), default, paint);
    }

    /// <summary>
    /// Copies the part of a sprite larger than the window, such as a table that covers it, that lies inside the window.
    /// Only that part is kept: the whole would take up to twice the memory.
    /// </summary>
    private static void CopyShownPart(SKCanvas canvas, Sprite sprite, in Placement placed, SKColor color, SKPaint paint)
    {
        var (whole, shown) = WholeAndShown(placed);
        if (shown.IsEmpty)
            return;

        var part = new Part(new Tinted(sprite, color), shown with
        {
            Left = shown.Left - whole.Left,
            Top = shown.Top - whole.Top,
            Right = shown.Right - whole.Left,
            Bottom = shown.Bottom - whole.Top,
        });
        canvas.ResetMatrix();
        canvas.DrawImage(ImageCache.Get(part, whole.Size, Cut), shown.Left, shown.Top, default, paint);
    }

    /// <summary>
    /// Whether a sprite is drawn many times wider than its picture, which is the same in every column, as a shade that
    /// darkens from top to bottom is: each column of its copy would be the same as the first.
    /// </summary>
    private static bool IsStretchedAcross(Sprite sprite, Vector2 pixels) =>
        pixels.X >= LeastStretch * sprite.Cell.Width && sprite.Texture.Width * sprite.Texture.Height <= MostPixelsToLookAt
        && SameAcross.GetValue(sprite, static sprite => new StrongBox<bool>(IsSameInEveryColumn(sprite))).Value;

    private static bool IsSameInEveryColumn(Sprite sprite)
    {
        var (cell, texture) = (sprite.Cell, sprite.Texture);
        using var pixels = texture.Image.PeekPixels();
        var rows = SKRectI.Round(SKRect.Create(cell.X, texture.Height - cell.Max.Y, cell.Width, cell.Height));
        for (var y = rows.Top; y < rows.Bottom; y++)
        {
            var row = pixels.GetPixelSpan<uint>().Slice(y * pixels.RowBytes / 4 + rows.Left, rows.Width);
            if (row.ContainsAnyExcept(row[0]))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Copies a sprite that is the same in every column from a copy of one column of it, stretched across the width
    /// shown. The pixels are those of a copy of the whole, which would take as much memory as the window's own.
    /// </summary>
    private static void CopyColumn(SKCanvas canvas, Sprite sprite, in Placement placed, SKColor color, SKPaint paint)
    {
        var (whole, shown) = WholeAndShown(placed);
        if (shown.IsEmpty)
            return;

        var column = new Part(new Tinted(sprite, color), SKRectI.Create(0, shown.Top - whole.Top, 1, shown.Height));
        canvas.ResetMatrix();
        canvas.DrawImage(ImageCache.Get(column, whole.Size, Cut), shown, Nearest, paint);
    }

    /// <summary>Where a copy of the whole sprite lies on the surface, in whole pixels, and the part of it that shows.</summary>
    private static (SKRectI Whole, SKRectI Shown) WholeAndShown(in Placement placed)
    {
        var origin = placed.ToPixels;
        var size = Vector2.Max(Vector2.Round(placed.Pixels), Vector2.One);
        var whole = SKRectI.Create(
            (int)MathF.Round(origin.TransX), (int)MathF.Round(origin.TransY), (int)size.X, (int)size.Y);
        return (whole, SKRectI.Intersect(whole, SKRectI.Create(placed.Surface)));
    }

    /// <summary>The sprite at a size in pixels and in a colour; valid until the next image is asked for.</summary>
    public static SKImage Rendition(Sprite sprite, Vector2 pixels, Color tint) =>
        Copy(sprite, pixels, tint.WithAlpha(1).ToSkia());

    /// <summary>As <see cref="Rendition"/>, with the colour's alpha built in.</summary>
    private static SKImage Copy(Sprite sprite, Vector2 pixels, SKColor color)
    {
        var size = Vector2.Max(Vector2.Round(pixels), Vector2.One);
        return ImageCache.Get(new Tinted(sprite, color), new((int)size.X, (int)size.Y), Render);
    }

    /// <summary>The sprite at a size in pixels, made anew, for a caller that keeps what it makes of it.</summary>
    public static SKImage Resized(Sprite sprite, SKSizeI size) => Render(new Tinted(sprite, SKColors.White), size);

    private static SKImage Render(Tinted tinted, SKSizeI size) => Render(tinted, size, SKRectI.Create(size));

    /// <param name="part">What to make of the resized sprite, in its pixels: the whole, or a part of it.</param>
    private static SKImage Render(Tinted tinted, SKSizeI size, SKRectI part)
    {
        var (cell, texture) = (tinted.Sprite.Cell, tinted.Sprite.Texture);
        var region = SKRectI.Round(SKRect.Create(cell.X, texture.Height - cell.Max.Y, cell.Width, cell.Height));

        // A large picture of its own, such as a table, is drawn at few sizes: its copies are all that is kept, and a
        // part of one is made as the picture is decoded, where it can be.
        var isLarge = region.Size == new SKSizeI(texture.Width, texture.Height)
            && region.Width * region.Height >= LargePicture;
        var resized = isLarge && !ImageCache.Holds(texture, default) ? ResizeAsDecoded(texture, size, part) : null;
        if (resized is null)
        {
            using (var whole = texture.Image.PeekPixels())
            using (var pixels = whole.ExtractSubset(region)!)
                resized = Resize(pixels, size, part);

            if (isLarge)
                texture.ForgetPixels();
        }

        var alpha = tinted.Color.Alpha;
        using var bitmap = alpha < byte.MaxValue ? Translucent(resized) : resized;
        var opaque = tinted.Color.WithAlpha(byte.MaxValue);
        if (opaque != SKColors.White)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawColor(opaque, SKBlendMode.Modulate);
        }

        if (alpha < byte.MaxValue)
        {
            using var pixels = bitmap.PeekPixels();
            BuildInAlpha(pixels, alpha);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Builds an alpha into an opaque copy's pixels, so that the copy drawn as it is shows over an opaque ground as the
    /// opaque copy drawn at that alpha of its paint's does: of the ground, to the byte; of the copy, to the byte where it
    /// is black, as a shadow is, and elsewhere to a level at most.
    /// </summary>
    /// <remarks>
    /// Drawn at a paint's alpha, each level of the copy counts (alpha + 1) / 256, and of the ground a share is kept that
    /// the blend works out from the copy's own alpha; the two are added and rounded down once. A copy drawn as it is
    /// adds its own levels and keeps of the ground (256 − its alpha) / 256, rounded down. So its alpha is what the
    /// blend does not keep, and its levels the copy's, rounded to the nearest: a share of a level that the blend would
    /// add to the ground's before rounding is not carried by a copy of whole levels, which is how the colours of the
    /// two can come out a level apart where the copy is not black.
    /// </remarks>
    public static void BuildInAlpha(SKPixmap pixels, byte alpha)
    {
        Debug.Assert(pixels.BytesPerPixel == 4 && pixels.AlphaType == SKAlphaType.Premul);
        var scale = alpha + 1;
        Span<byte> levels = stackalloc byte[256];
        Span<byte> alphas = stackalloc byte[256];
        for (var level = 0; level < 256; level++)
        {
            var left = 0xFFFF - level * scale;
            alphas[level] = (byte)(256 - ((left + (left >> 8)) >> 8));
            levels[level] = (byte)((level * scale + 128) >> 8);
        }

        var bytes = pixels.GetPixelSpan();
        for (var row = 0; row < pixels.Height; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (var i = 0; i < line.Length; i += 4)
            {
                var built = alphas[line[i + 3]];
                line[i] = Math.Min(levels[line[i]], built);
                line[i + 1] = Math.Min(levels[line[i + 1]], built);
                line[i + 2] = Math.Min(levels[line[i + 2]], built);
                line[i + 3] = built;
            }
        }
    }

    /// <summary>The pixels, in a bitmap that may be made translucent: that of an opaque picture is not.</summary>
    private static SKBitmap Translucent(SKBitmap bitmap)
    {
        if (bitmap.AlphaType != SKAlphaType.Opaque)
            return bitmap;

        using (bitmap)
        using (var opaque = bitmap.PeekPixels())
        {
            var translucent = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Premul));
            using var pixels = translucent.PeekPixels();
            opaque.ReadPixels(pixels);
            return translucent;
        }
    }

    // Only the part is kept, and of the rest only what lies above and left of it is made, for a moment: the whole
    // beside it would take up to twice the memory.
    private static SKImage Cut(Part part, SKSizeI size) => Render(part.Of, size, part.Shown);

    // A filter reads only the nearest pixels, so a big reduction goes in steps of at most a half.
    private static SKBitmap Resize(SKPixmap source, SKSizeI size, SKRectI part)
    {
        var step = FirstStep(source.Info.Size, size);
        var sampling = SamplingFor(source.Width, step, size);
        if (step == size && part != SKRectI.Create(size))
            return ScalePart(source, size, part, sampling);

        var bitmap = new SKBitmap(source.Info.WithSize(step));
        using var pixels = bitmap.PeekPixels();
        source.ScalePixels(pixels, sampling);
        if (step == size)
            return bitmap;

        using (bitmap)
            return Resize(pixels, size, part);
    }

    /// <summary>
    /// What <see cref="Resize"/> makes of a large picture, made from its rows as they are decoded, so that they need
    /// not all be held at once; null for a picture that decodes only whole, or a resize that filters otherwise.
    /// </summary>
    private static SKBitmap? ResizeAsDecoded(Texture texture, SKSizeI size, SKRectI part)
    {
        // The first step is drawn as a part is. For a whole, as for a halving, that gives the pixels that scaling them
        // gives only where they are sampled linearly: a whole sharpened in one step is left to the usual way.
        var source = new SKSizeI(texture.Width, texture.Height);
        var (step, isWhole) = (FirstStep(source, size), part == SKRectI.Create(size));
        var sampling = SamplingFor(source.Width, step, size);
        if (step == source || (step == size && isWhole && sampling != Smooth))
            return null;

        using var rows = texture.DecodeInPasses();
        if (rows is null)
            return null;

        ImageCache.CountMade();
        var stepPart = step == size ? part : SKRectI.Create(step);
        var scaled = ScalePart(rows.Pixels, step, stepPart, sampling, rows);
        if (step == size)
            return scaled;

        using (scaled)
        using (var pixels = scaled.PeekPixels())
            return Resize(pixels, size, part);
    }

    // A picture more than twice as large as it is to be drawn is halved first, as often as it takes.
    private static SKSizeI FirstStep(SKSizeI from, SKSizeI to) =>
        new(StepTowards(from.Width, to.Width), StepTowards(from.Height, to.Height));

    private static int StepTowards(int from, int to) => from > 2 * to ? StepTowards(from, 2 * to) : to;

    private static SKSamplingOptions SamplingFor(int fromWidth, SKSizeI step, SKSizeI size)
    {
        var isSlight = step == size && step.Width * 1.5f > fromWidth;
        return isSlight && step.Width * step.Height < MostPixelsToSharpen ? Cubic : Smooth;
    }

    /// <summary>
    /// The part of what <see cref="SKPixmap.ScalePixels(SKPixmap, SKSamplingOptions)"/> would make of the source at the
    /// whole size, pixel for pixel, without the rest.
    /// </summary>
    /// <remarks>
    /// Each pixel is sampled at its place in the whole, as the whole is: on a surface that reaches from the whole's
    /// corner to the part's far corner, on which a clip keeps the drawing inside the part, and from which the part is
    /// then read out. Drawing on a surface of only the part, moved to its place, would sample at points that the
    /// rounding of the move shifts, and some pixels would come out a level apart.
    /// </remarks>
    /// <param name="rows">The source's rows as they are decoded, if it is not decoded whole.</param>
    private static SKBitmap ScalePart(
        SKPixmap source, SKSizeI size, SKRectI part, SKSamplingOptions sampling, PassingRows? rows = null)
    {
        if (source.Width == size.Width && source.Height == size.Height)
            return ReadPart(source, part);

        using var reach = new SKBitmap(source.Info.WithSize(part.Right, part.Bottom));
        using (var surface = SKSurface.Create(reach.Info, reach.GetPixels(), reach.RowBytes))
        {
            using var image = SKImage.FromPixels(source);
            var scale = SKMatrix.CreateScale((float)size.Width / source.Width, (float)size.Height / source.Height);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, scale);
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src, Shader = shader };
            surface.Canvas.ClipRect(SKRect.Create(part.Left, part.Top, part.Width, part.Height));
            if (rows is null)
                surface.Canvas.DrawPaint(paint);
            else
                DrawAsDecoded(surface.Canvas, paint, rows, (float)source.Height / size.Height, part);
        }

        // A part that is nearly all of the reach, as a picture that covers the window just about shows, is kept in the
        // reach's own pixels: a copy would take as much again for a moment.
        var shared = new SKBitmap();
        if ((long)part.Width * part.Height >= MostOfTheReach * part.Right * part.Bottom
            && reach.ExtractSubset(shared, part))
            return shared;

        shared.Dispose();
        using var drawn = reach.PeekPixels();
        return ReadPart(drawn, part);
    }

    /// <summary>
    /// Draws a part a band of its rows at a time, each once the source's rows under it are decoded, with a few more for
    /// the filter to reach, and lets those go that no later band reaches.
    /// </summary>
    private static void DrawAsDecoded(SKCanvas canvas, SKPaint paint, PassingRows rows, float toSource, SKRectI part)
    {
        for (var top = part.Top; top < part.Bottom; top += BandRows)
        {
            var bottom = Math.Min(top + BandRows, part.Bottom);
            rows.DecodeAbove((int)MathF.Ceiling(bottom * toSource) + FilterReach);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(part.Left, top, part.Width, bottom - top));
            canvas.DrawPaint(paint);
            canvas.Restore();
            rows.LetGoAbove((int)(bottom * toSource) - FilterReach);
        }
    }

    private static SKBitmap ReadPart(SKPixmap pixels, SKRectI part)
    {
        var shown = new SKBitmap(pixels.Info.WithSize(part.Width, part.Height));
        using var target = shown.PeekPixels();
        pixels.ReadPixels(target, part.Left, part.Top);
        return shown;
    }

    private sealed record Tinted(Sprite Sprite, SKColor Color) : ImageCache.ICopy;

    /// <param name="Shown">In the pixels of the whole.</param>
    private sealed record Part(Tinted Of, SKRectI Shown) : ImageCache.ICopy
    {
        public Sprite Sprite => Of.Sprite;

        // SkiaSharp's hash of a rectangle would load the system's cryptography for its seed (see ImageCache).
        public override int GetHashCode() => HashCode.Combine(Of, Shown.Left, Shown.Top, Shown.Right, Shown.Bottom);
    }
}
