using System.Runtime.InteropServices;

namespace Solitaire.Engine;

/// <summary>Gathers each frame's draw commands, and gives the host a picture when they have changed.</summary>
internal static class Renderer
{
    // A thing that moves less than a pixel a frame is as good as still, in eighths of a pixel.
    private const float LeastMove = 8;

    private static Rect _window;
    private static DrawCommand[]? _shown;
    private static Dictionary<IPaintable, List<Drawn>>? _drawnLast;
    private static Dictionary<IPaintable, List<Drawn>>? _drawnBefore;

    private static List<DrawCommand> Commands => field ??= [];

    // Kept from frame to frame, so that comparing two pictures makes no garbage.
    private static HashSet<DrawCommand> InBefore => field ??= [];
    private static HashSet<DrawCommand> InAfter => field ??= [];
    private static List<Rect> Changes => field ??= [];

    public static void Render()
    {
        PaintingThread.CheckAccess();
        Commands.Clear();
        for (var i = 0; i < Layer.All.Count; i++)
            Layer.All[i].Draw(Commands);
        Commands.RemoveAll(static command => command.Tint.A <= 0 || !command.Bounds.Overlaps(Display.Window));

        var previous = _window == Display.Window ? _shown : null;
        if (previous is not null && CollectionsMarshal.AsSpan(Commands).SequenceEqual(previous))
            return;

        (_window, _shown) = (Display.Window, MarkResizing(Commands));
        App.Host.Present(new Picture(_shown, previous is null ? [_window] : ChangedAreas(previous, _shown)));
    }

    public static Picture LatestPicture() => new(_shown ?? [], [Display.Window]);

    /// <summary>
    /// Marks what has changed size since it was last drawn, which a quick rendition then draws. A thing that has just
    /// stopped growing or shrinking keeps the mark for one more picture if it moves a pixel or more a frame, or if
    /// another of its kind over it has just changed size, for a sharp copy made at that size would not be used again:
    /// a card at the top of its bounce holds its size for a frame, and a card that shrinks onto a pile a frame behind
    /// another takes the size that the other had, as if it held it.
    /// </summary>
    /// <remarks>
    /// A thing counts as resized when nothing of its kind had its size in the previous picture, or in the one before
    /// if it was hidden then, as a card in a pile may be for a frame. A thing shown for the first time counts as
    /// resized where a thing of another kind and size had just resized in the previous picture, as a card's face
    /// that shows at a sliver of its width once its back has turned away. One that takes the place of a thing of its
    /// own size, as a progress ring filled a little more, keeps the size it had.
    /// </remarks>
    private static DrawCommand[] MarkResizing(List<DrawCommand> commands)
    {
        var (before, previous) = (_drawnBefore, _drawnLast);
        Dictionary<IPaintable, List<Drawn>> drawn = [];
        var (selves, matches) = (new Drawn[commands.Count], new Drawn?[commands.Count]);
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            var screen = command.Area.Transform(command.ToScreen);
            var (center, size) = (Vector2.Round(screen.Center * 8), Vector2.Round(screen.Size * 8));
            var kind = previous?.GetValueOrDefault(command.What) ?? before?.GetValueOrDefault(command.What);
            matches[i] = NearestOfSize(kind, center, size);
            var hasJustResized = kind is null ? AnyOtherSizeJustResizedOver(previous, center, size) : matches[i] is null;
            selves[i] = new Drawn(center, size, hasJustResized);
            if (!drawn.TryGetValue(command.What, out var alike))
                drawn[command.What] = alike = [];
            alike.Add(selves[i]);
        }

        var marked = new DrawCommand[commands.Count];
        for (var i = 0; i < commands.Count; i++)
        {
            var self = selves[i];
            var isResizing = self.HasJustResized || matches[i] is { HasJustResized: true } was
                && (Vector2.Distance(was.Center, self.Center) >= LeastMove
                    || AnyJustResizedOver(drawn[commands[i].What], self.Center));
            marked[i] = commands[i] with { IsResizing = isResizing };
        }

        (_drawnBefore, _drawnLast) = (previous, drawn);
        return marked;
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

    private static bool AnyOtherSizeJustResizedOver(
        Dictionary<IPaintable, List<Drawn>>? picture, Vector2 point, Vector2 size)
    {
        if (picture is null)
            return false;

        foreach (var alike in picture.Values)
        {
            foreach (var other in alike)
            {
                if (other.HasJustResized && other.Size != size && other.Covers(point))
                    return true;
            }
        }

        return false;
    }

    private static Drawn? NearestOfSize(List<Drawn>? alike, Vector2 center, Vector2 size)
    {
        Drawn? nearest = null;
        foreach (var drawn in alike ?? [])
        {
            var isNearer = nearest is not { } found
                || Vector2.Distance(drawn.Center, center) < Vector2.Distance(found.Center, center);
            if (drawn.Size == size && isNearer)
                nearest = drawn;
        }

        return nearest;
    }

    /// <summary>The areas of every command that came, went, or changed its place in the order.</summary>
    private static List<Rect> ChangedAreas(DrawCommand[] before, DrawCommand[] after)
    {
        var (inBefore, inAfter, areas) = (InBefore, InAfter, Changes);
        inBefore.Clear();
        inBefore.UnionWith(before);
        inAfter.Clear();
        inAfter.UnionWith(after);
        areas.Clear();
        var (b, a) = (0, 0);
        while (b < before.Length || a < after.Length)
        {
            if (b < before.Length && (a == after.Length || !inAfter.Contains(before[b])))
            {
                areas.Add(before[b++].Bounds);
            }
            else if (b == before.Length || !inBefore.Contains(after[a]))
            {
                areas.Add(after[a++].Bounds);
            }
            else if (before[b++] != after[a++])
            {
                areas.Add(before[b - 1].Bounds);
                areas.Add(after[a - 1].Bounds);
            }
        }

        return areas;
    }

    /// <summary>Where a thing was drawn and at what size, in eighths of a pixel.</summary>
    private readonly record struct Drawn(Vector2 Center, Vector2 Size, bool HasJustResized)
    {
        public bool Covers(Vector2 point) =>
            Math.Abs(point.X - Center.X) * 2 < Size.X && Math.Abs(point.Y - Center.Y) * 2 < Size.Y;
    }
}
