using System.Runtime.InteropServices;

namespace Solitaire.Engine;

/// <summary>Gathers each frame's draw commands, and gives the host a picture when they have changed.</summary>
internal static class Renderer
{
    private static Rect _window;
    private static DrawCommand[]? _shown;
    private static Rect[]? _shownBounds;

    private static List<DrawCommand> Commands => field ??= [];
    private static List<Rect> Bounds => field ??= [];
    private static ChangeMarks Marks => field ??= new();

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
        KeepShown(Commands, Bounds);

        // A command's marks take part in its equality: the frame after a thing's resize or fade ends, or after it first
        // showed small, its command differs from the marked one shown, and the picture that follows paints it sharply.
        var previous = _window == Display.Window ? _shown : null;
        if (previous is not null && CollectionsMarshal.AsSpan(Commands).SequenceEqual(previous))
            return;

        Marks.Mark(Commands);
        var previousBounds = _shownBounds!;
        (_window, _shown, _shownBounds) = (Display.Window, [.. Commands], [.. Bounds]);
        var changed = previous is null ? [_window] : ChangedAreas(previous, previousBounds, _shown, _shownBounds);
        App.Host.Present(new Picture(_shown, _shownBounds, changed));
    }

    public static Picture LatestPicture() => new(_shown ?? [], _shownBounds ?? [], [Display.Window]);

    /// <summary>Leaves out the commands that show nothing in the window, and notes where the rest lie.</summary>
    private static void KeepShown(List<DrawCommand> commands, List<Rect> bounds)
    {
        bounds.Clear();
        var kept = 0;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Tint.A <= 0 || command.Bounds is var area && !area.Overlaps(Display.Window))
                continue;

            commands[kept++] = command;
            bounds.Add(area);
        }

        commands.RemoveRange(kept, commands.Count - kept);
    }

    /// <summary>The areas of every command that came, went, or changed its place in the order.</summary>
    private static List<Rect> ChangedAreas(
        DrawCommand[] before, Rect[] beforeBounds, DrawCommand[] after, Rect[] afterBounds)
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
                areas.Add(beforeBounds[b++]);
            }
            else if (b == before.Length || !inBefore.Contains(after[a]))
            {
                areas.Add(afterBounds[a++]);
            }
            else if (before[b++] != after[a++])
            {
                areas.Add(beforeBounds[b - 1]);
                areas.Add(afterBounds[a - 1]);
            }
        }

        return areas;
    }
}
