using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>Decoded and resized images, of which the least recently used go when they take too much memory.</summary>
/// <remarks>
/// Painting uses it, and so does the main thread between paints; no lock guards it, for one thread at a time paints,
/// while the main thread waits (see <see cref="PaintingThread"/>). A debug build checks that no other thread paints
/// meanwhile. It lets its images go when the application ends, on the main thread.
/// </remarks>
internal static class ImageCache
{
    private const long SmallestBudget = 40 << 20;
    private const int BytesPerPixel = 4;

    private static long _bytes;
    private static long _uses;
    private static bool _isLettingGoOfUnshown;
    private static Action? _afterLettingGo;
    private static List<SKImage>? _held;

    /// <summary>How many images have been decoded, resized or assembled since the process began.</summary>
    public static long Made { get; private set; }

    /// <summary>The memory that the images kept take.</summary>
    public static long Bytes => _bytes;

    private static Dictionary<Key, Entry> Entries
    {
        get
        {
            if (field is null)
                App.Ended += () => Trim(budget: 0, keep: 0);
            return field ??= [];
        }
    }

    private static long Budget => Math.Max(SmallestBudget,
        (long)(Display.Window.Width * Display.Window.Height) * BytesPerPixel * App.Definition.ImageBudgetInWindows);

    /// <summary>An image that stays valid until the next call.</summary>
    public static SKImage Get<TSource>(TSource source, SKSizeI size, Func<TSource, SKSizeI, SKImage> make)
        where TSource : class
    {
        PaintingThread.CheckAccess();
        if (Entries.TryGetValue(new Key(source, size), out var entry))
        {
            entry.LastUse = ++_uses;
            return entry.Image;
        }

        var image = make(source, size);
        Made++;
        Entries[new Key(source, size)] = new Entry(image) { LastUse = ++_uses };
        _bytes += image.Info.BytesSize64;
        Trim(Budget, keep: 1);
        return image;
    }

    /// <summary>Counts an image made and not kept, as a picture decoded only as far as a resize needed it.</summary>
    public static void CountMade() => Made++;

    /// <summary>Whether an image of a source at a size is kept.</summary>
    public static bool Holds(object source, SKSizeI size)
    {
        PaintingThread.CheckAccess();
        return Entries.ContainsKey(new Key(source, size));
    }

    /// <summary>Keeps an image made elsewhere, such as on another thread, unless one has been made here meanwhile.</summary>
    public static void Offer(object source, SKSizeI size, SKImage image)
    {
        PaintingThread.CheckAccess();
        Made++;
        if (!Entries.TryAdd(new Key(source, size), new Entry(image) { LastUse = ++_uses }))
        {
            LetGo(image);
            return;
        }

        _bytes += image.Info.BytesSize64;
        Trim(Budget, keep: 1);
    }

    /// <summary>Lets an image go before the cache would; an image that was handed out is then no longer valid.</summary>
    public static void Forget(object source, SKSizeI size)
    {
        PaintingThread.CheckAccess();
        if (Entries.Remove(new Key(source, size), out var entry))
        {
            _bytes -= entry.Image.Info.BytesSize64;
            LetGo(entry.Image);
        }
    }

    /// <summary>Lets every resized or tinted copy of a sprite go; its decoded pixels stay, for other copies.</summary>
    public static void ForgetCopies(Sprite sprite)
    {
        PaintingThread.CheckAccess();
        foreach (var key in Entries.Keys.Where(key => key.Source is ICopy copy && copy.Sprite == sprite).ToList())
            Forget(key.Source, new SKSizeI(key.Width, key.Height));
    }

    /// <summary>
    /// Lets go of the copies of a sheet's cells that the latest picture does not show, as the faces of cards lying face
    /// down; those that it shows keep theirs. A cell drawn again is copied anew. A picture that shows none of the cells,
    /// as one of another screen, leaves them all.
    /// </summary>
    public static void ForgetUnshownCells(Texture sheet)
    {
        PaintingThread.CheckAccess();
        HashSet<object> shown = [.. Renderer.LatestPicture().Commands.Select(command => command.What)];
        if (!shown.Any(what => what is Sprite sprite && sprite.Texture == sheet))
            return;

        var unshown = Entries.Keys
            .Where(key => key.Source is ICopy { Sprite: var sprite } && sprite.Texture == sheet && !shown.Contains(sprite))
            .ToList();
        foreach (var key in unshown)
            Forget(key.Source, new SKSizeI(key.Width, key.Height));
    }

    /// <summary>
    /// Once the current frame is drawn, lets every image go whose picture it does not show: those of a screen that has
    /// closed, and whatever they passed through on the way, such as the sizes of a picture that grew as it came in.
    /// </summary>
    /// <remarks>
    /// A picture shown at all keeps all its copies, as the faces of cards that lie face down do, but for the cells of a
    /// sheet: those keep only the sizes at which the frame shows one of its cells, and the few of the series that a
    /// cell is drawn from while it changes size, which every card turned over or lifted up uses again. A card lies at
    /// the size of every other card at rest; the sizes at which cards were held up, or came to rest on their way, go.
    /// </remarks>
    public static void ForgetUnshownAfterFrame()
    {
        if (_isLettingGoOfUnshown)
            return;

        _isLettingGoOfUnshown = true;
        App.FrameEnded += ForgetUnshown;
    }

    /// <summary>
    /// Runs an action once the images that the current frame does not show have gone, when they are to go after it (see
    /// <see cref="ForgetUnshownAfterFrame"/>), and at once otherwise.
    /// </summary>
    public static void AfterUnshownHaveGone(Action action)
    {
        if (_isLettingGoOfUnshown)
            _afterLettingGo += action;
        else
            action();
    }

    private static void ForgetUnshown()
    {
        LetGoOfUnshown();
        App.GiveBackFreedMemory();
        var waiting = _afterLettingGo;
        _afterLettingGo = null;
        Log.GuardEach(waiting);
    }

    private static void LetGoOfUnshown()
    {
        App.FrameEnded -= ForgetUnshown;
        _isLettingGoOfUnshown = false;
        var picture = Renderer.LatestPicture();
        HashSet<object> shown = [];
        foreach (var command in picture.Commands)
        {
            for (object? what = command.What; what is not null && shown.Add(what);)
                what = (what as IDrawnFrom)?.Source;
        }

        HashSet<(Texture, int, int)> cellSizes = [];
        foreach (var (what, size) in picture.SizesShown())
        {
            if (what is Sprite sprite && IsCell(sprite))
                cellSizes.Add((sprite.Texture, size.Width, size.Height));
        }

        foreach (var (key, _) in Entries.Where(entry => !IsShown(entry.Key)).ToList())
            Forget(key.Source, new SKSizeI(key.Width, key.Height));

        bool IsShown(Key key)
        {
            if (key.Source is ICopy { Sprite: var sprite } && IsCell(sprite)
                && !cellSizes.Contains((sprite.Texture, key.Width, key.Height))
                && !SpritePainter.IsStepSize(sprite, new SKSizeI(key.Width, key.Height)))
                return false;

            return shown.Contains(key.Source is ICopy copy ? copy.Sprite.Texture : key.Source);
        }
    }

    // A sprite that is one cell of a larger sheet, as a card is of its deck's.
    private static bool IsCell(Sprite sprite) =>
        sprite.Cell.Width < sprite.Texture.Width || sprite.Cell.Height < sprite.Texture.Height;

    private static void Trim(long budget, int keep)
    {
        while (_bytes > budget && Entries.Count > keep)
        {
            var (key, oldest) = Entries.MinBy(pair => pair.Value.LastUse);
            Entries.Remove(key);
            _bytes -= oldest.Image.Info.BytesSize64;
            LetGo(oldest.Image);
        }
    }

    /// <summary>
    /// Keeps the images that go from now on, rather than disposing of them, until the holding is disposed: a recording
    /// of a picture draws them later, and some share their pixels with another image, as a card's cell does with its
    /// deck's picture, without holding on to it. One holding at a time.
    /// </summary>
    public static IDisposable HoldWhatGoes()
    {
        PaintingThread.CheckAccess();
        if (_held is not null)
            throw new InvalidOperationException("The image cache is already holding what goes.");

        var held = _held = [];
        return new Holding(() =>
        {
            _held = null;
            held.ForEach(static image => image.Dispose());
        });
    }

    private static void LetGo(SKImage image)
    {
        if (_held is { } held)
            held.Add(image);
        else
            image.Dispose();
    }

    // SkiaSharp's own hash of a size seeds itself from the system's cryptography on first use, which would load OpenSSL
    // at the launch for nothing: the key hashes the two numbers instead.
    private readonly record struct Key(object Source, int Width, int Height)
    {
        public Key(object source, SKSizeI size)
            : this(source, size.Width, size.Height)
        {
        }
    }

    /// <summary>The source of an image made from a sprite.</summary>
    public interface ICopy
    {
        Sprite Sprite { get; }
    }

    /// <summary>Something drawn with images made from something else: a sprite from its texture, say.</summary>
    public interface IDrawnFrom
    {
        object Source { get; }
    }

    private sealed class Holding(Action release) : IDisposable
    {
        private Action? _release = release;

        public void Dispose() => Interlocked.Exchange(ref _release, null)?.Invoke();
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUse { get; set; }
    }
}
