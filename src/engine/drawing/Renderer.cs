using System.Runtime.InteropServices;

namespace Solitaire.Engine;

/// <summary>Gathers each frame's draw commands, and gives the host a picture when they have changed.</summary>
internal static class Renderer
{
    private static Rect _window;
    private static DrawCommand[]? _shown;

    private static List<DrawCommand> Commands => field ??= [];
    private static ResizeMarks Resizing => field ??= new();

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

        // A command's mark of resizing takes part in its equality: the frame after a thing's resize ends, its command
        // differs from the marked one shown, and the picture that follows has the thing painted sharply.
        var previous = _window == Display.Window ? _shown : null;
        if (previous is not null && CollectionsMarshal.AsSpan(Commands).SequenceEqual(previous))
            return;

        Resizing.Mark(Commands);
        (_window, _shown) = (Display.Window, [.. Commands]);
        App.Host.Present(new Picture(_shown, previous is null ? [_window] : ChangedAreas(previous, _shown)));
    }

    public static Picture LatestPicture() => new(_shown ?? [], [Display.Window]);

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
}
