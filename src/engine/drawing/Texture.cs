using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>An encoded image, which is decoded when it is first painted.</summary>
public sealed class Texture
{
    private readonly Func<SKData> _read;
    private bool _isDecodingAhead;

    private Texture(Func<SKData> read, SKImageInfo info) =>
        (_read, Width, Height, IsOpaque) = (read, info.Width, info.Height, info.IsOpaque);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether its format has no transparency, as a JPEG's has none, so that every pixel is opaque.</summary>
    public bool IsOpaque { get; }

    /// <summary>The decoded pixels, valid until the next image is asked for.</summary>
    internal SKImage Image => ImageCache.Get(this, default, static (texture, _) => texture.Decode());

    /// <summary>
    /// Decodes the pixels on another thread, for a picture that shows soon. Nothing waits for them: a paint before they
    /// are ready decodes them as usual, and they are then let go. A failure, too, is left to the paint to report.
    /// </summary>
    public void DecodeAhead() => DecodeAhead([this]);

    /// <summary>
    /// Decodes pictures that show soon as <see cref="DecodeAhead()"/> does, one after another, so that they take no
    /// more than one core from the frames meanwhile. When the images of a screen that has closed are to go after the
    /// frame, the decoding waits for them to be gone, so that the two are not held at once.
    /// </summary>
    public static void DecodeAhead(IEnumerable<Texture> textures)
    {
        var distinct = textures.Distinct().ToList();
        ImageCache.AfterUnshownHaveGone(() => StartDecoding(distinct));
    }

    private static void StartDecoding(List<Texture> textures)
    {
        var queue = Task.CompletedTask;
        foreach (var texture in textures)
        {
            if (texture._isDecodingAhead || ImageCache.Holds(texture, default))
                continue;

            texture._isDecodingAhead = true;
            var decoding = queue.ContinueWith(_ => texture.Decode(), TaskScheduler.Default);
            MainThread.WhenDone(decoding, decoded =>
            {
                texture._isDecodingAhead = false;
                if (decoded.IsCompletedSuccessfully)
                    ImageCache.Offer(texture, default, decoded.Result);
            });
            queue = decoding;
        }
    }

    /// <summary>
    /// Once the current frame is drawn, lets the decoded pixels and copies of every picture go that it does not show,
    /// as when a screen has closed; they are made again if the picture shows once more.
    /// </summary>
    public static void ForgetUnshown() => ImageCache.ForgetUnshownAfterFrame();

    /// <summary>
    /// Lets go of the copies of those of its cells that the latest picture does not show, as the faces of cards lying
    /// face down, while a screen covers them; a cell is copied again when it next shows.
    /// </summary>
    public void ForgetUnshownCells() => ImageCache.ForgetUnshownCells(this);

    /// <summary>
    /// Lets the decoded pixels go; they are decoded again when they are next needed. Painting calls it, on the thread
    /// that paints, as the <see cref="ImageCache"/> allows.
    /// </summary>
    internal void ForgetPixels() => ImageCache.Forget(this, default);

    public static bool Exists(string path) => FindFile(path) is not null;

    public static Texture Load(string path) => Assets.Cached(path, static path =>
    {
        var file = FindFile(path) ?? throw new FileNotFoundException($"No picture \"{path}\".");
        return new Texture(() => SKData.Create(file), SKBitmap.DecodeBounds(file));
    });

    /// <summary>Reads an image from outside; null when the bytes are not a whole image of a sensible size.</summary>
    public static Texture? FromBytes(byte[] bytes)
    {
        const int LongestSide = 8192;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } }
            && codec.GetPixels(out _) == SKCodecResult.Success
                ? new Texture(() => SKData.CreateCopy(bytes), codec.Info)
                : null;
    }

    private static string? FindFile(string path) => Assets.Find(path, ".png", ".jpg", ".webp");

    /// <summary>Starts to decode the pixels from the top, for a resize that lets them go as it passes them.</summary>
    internal PassingRows? DecodeInPasses() => PassingRows.Open(_read(), DecodedInfo);

    private SKImageInfo DecodedInfo => new(
        Width, Height, SKImageInfo.PlatformColorType, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    private SKImage Decode()
    {
        using var data = _read();
        using var codec = SKCodec.Create(data);
        using var bitmap = SKBitmap.Decode(codec, DecodedInfo);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
