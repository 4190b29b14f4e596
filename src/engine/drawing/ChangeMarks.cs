namespace Solitaire.Engine;

/// <summary>
/// Marks the commands of what has changed size or alpha on the screen since it was last drawn, and of what shows first
/// at a sliver of its picture's size, which a quick rendition then draws: a sharp copy made at a size or an alpha that
/// shows for a frame would not be used again. It judges by the sizes, places and alphas at which each paintable is
/// drawn, and knows nothing of what is drawn but how large a picture a sprite has.
/// </summary>
/// <remarks>
/// <para>
/// A thing that has just stopped growing or shrinking keeps the mark for one more picture if it moves a pixel or more
/// a frame, or if another of its kind over it has just changed size, for a sharp copy made at that size would not be
/// used again either: a card at the top of its bounce holds its size for a frame, and a card that shrinks onto a pile
/// a frame behind another takes the size that the other had, as if it held it.
/// </para>
/// <para>
/// A thing counts as resized when nothing of its kind had its size in the previous picture, or in the one before if it
/// was hidden then, as a card in a pile may be for a frame, or when what had its size lay elsewhere while the nearest
/// of its kind lay a little off its place, at a size a little off its own: things of one kind that shrink side by side,
/// as the shadows of cards that land on the foundations together, take the sizes that the others had. One that jumps to
/// a new place keeps the size it had, though another of its kind lay there. A thing shown for the first time counts as
/// resized where a thing of another kind and size had just resized in the previous picture, as a card's face that shows
/// at a sliver of its width once its back has turned away. One that takes the place of a thing of its own size, as a
/// progress ring filled a little more, keeps the size it had.
/// </para>
/// <para>
/// A translucent thing is marked as fading when nothing of its kind had its alpha in the previous picture, as in every
/// frame of a fade but its last. One shown for the first time is not: most keep their alpha, as a shadow does. A thing
/// shown for the first time, with nothing of its kind in the two pictures before, is marked as small at first where it
/// shows at a small share of its picture's size (see <see cref="SpritePainter.IsSmall"/>).
/// </para>
/// <para>The two pictures remembered, and their lists, are kept from frame to frame: marking makes no garbage.</para>
/// </remarks>
internal sealed class ChangeMarks
{
    // A thing that moves less than a pixel a frame is as good as still, in eighths of a pixel.
    private const float LeastMove = 8;

    private readonly Stack<List<Drawn>> _spareLists = [];
    private Dictionary<IPaintable, List<Drawn>> _last = [];
    private Dictionary<IPaintable, List<Drawn>> _before = [];
    private Dictionary<IPaintable, List<Drawn>> _spare = [];
    private List<Drawn> _justResizedLast = [];
    private List<Drawn> _justResizedNow = [];
    private Drawn[] _selves = [];
    private Drawn?[] _matches = [];

    /// <summary>
    /// Sets each command's <see cref="DrawCommand.IsResizing"/>, <see cref="DrawCommand.IsFading"/> and
    /// <see cref="DrawCommand.IsSmallAtFirst"/>, and remembers where and at what alpha it was drawn.
    /// </summary>
    public void Mark(List<DrawCommand> commands)
    {
        var (before, previous, drawn) = (_before, _last, _spare);
        if (_selves.Length < commands.Count)
            (_selves, _matches) = (new Drawn[commands.Count * 2], new Drawn?[commands.Count * 2]);

        var (selves, matches) = (_selves, _matches);
        _justResizedNow.Clear();
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            var screen = command.Area.Transform(command.ToScreen);
            var (center, size) = (Vector2.Round(screen.Center * 8), Vector2.Round(screen.Size * 8));
            var kind = previous.GetValueOrDefault(command.What) ?? before.GetValueOrDefault(command.What);
            matches[i] = NearestOfSize(kind, center, size);
            var hasJustResized = kind is null
                ? AnyOtherSizeJustResizedOver(_justResizedLast, center, size)
                : matches[i] is not { } match
                    || (!match.Covers(center) && NearestOfSize(kind, center, size: null) is { } nearest
                        && nearest.Size != size && nearest.IsALittleOff(center, size));
            selves[i] = new Drawn(center, size, hasJustResized, command.Tint.ToSkia().Alpha,
                IsSmallAtFirst: kind is null && SpritePainter.IsSmall(command));
            if (!drawn.TryGetValue(command.What, out var alike))
                drawn[command.What] = alike = _spareLists.TryPop(out var spare) ? spare : [];
            alike.Add(selves[i]);
            if (hasJustResized)
                _justResizedNow.Add(selves[i]);
        }

        for (var i = 0; i < commands.Count; i++)
        {
            var self = selves[i];
            var isResizing = self.HasJustResized || matches[i] is { HasJustResized: true } was
                && (Vector2.Distance(was.Center, self.Center) >= LeastMove
                    || AnyJustResizedOver(drawn[commands[i].What], self.Center));
            var isFading = self.Alpha < byte.MaxValue
                && previous.GetValueOrDefault(commands[i].What) is { } kind && !AnyOfAlpha(kind, self.Alpha);
            commands[i] = commands[i] with
            {
                IsResizing = isResizing,
                IsFading = isFading,
                IsSmallAtFirst = self.IsSmallAtFirst,
            };
        }

        (_before, _last, _spare) = (previous, drawn, before);
        (_justResizedLast, _justResizedNow) = (_justResizedNow, _justResizedLast);
        foreach (var alike in _spare.Values)
        {
            alike.Clear();
            _spareLists.Push(alike);
        }

        _spare.Clear();
    }

    private static bool AnyOfAlpha(List<Drawn> alike, byte alpha)
    {
        foreach (var other in alike)
        {
            if (other.Alpha == alpha)
                return true;
        }

        return false;
    }

    private static bool AnyJustResizedOver(List<Drawn> alike, Vector2 point)
    {
        foreach (var other in alike)
        {
            if (other.HasJustResized && other.Covers(point))
                return true;
        }

        return false;
    }

    private static bool AnyOtherSizeJustResizedOver(List<Drawn> justResized, Vector2 point, Vector2 size)
    {
        foreach (var other in justResized)
        {
            if (other.Size != size && other.Covers(point))
                return true;
        }

        return false;
    }

    /// <summary>The thing of a kind drawn nearest to a point, of a size or of any.</summary>
    private static Drawn? NearestOfSize(List<Drawn>? alike, Vector2 center, Vector2? size)
    {
        if (alike is null)
            return null;

        Drawn? nearest = null;
        foreach (var drawn in alike)
        {
            var isNearer = nearest is not { } found
                || Vector2.Distance(drawn.Center, center) < Vector2.Distance(found.Center, center);
            if ((size is null || drawn.Size == size) && isNearer)
                nearest = drawn;
        }

        return nearest;
    }

    /// <summary>Where a thing was drawn and at what size, in eighths of a pixel, and at what alpha.</summary>
    private readonly record struct Drawn(
        Vector2 Center, Vector2 Size, bool HasJustResized, byte Alpha, bool IsSmallAtFirst)
    {
        public bool Covers(Vector2 point) =>
            Math.Abs(point.X - Center.X) * 2 < Size.X && Math.Abs(point.Y - Center.Y) * 2 < Size.Y;

        /// <summary>
        /// Whether this lies within a quarter of a thing's size of its place, at a size within a quarter of its own: as
        /// the thing itself did a frame before, if it moves and grows or shrinks a little.
        /// </summary>
        public bool IsALittleOff(Vector2 center, Vector2 size) =>
            Vector2.Abs(center - Center) is var moved && moved.X * 4 <= size.X && moved.Y * 4 <= size.Y
            && Vector2.Abs(size - Size) is var grown && grown.X * 4 <= size.X && grown.Y * 4 <= size.Y;
    }
}
