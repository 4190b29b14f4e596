using System.Diagnostics;

namespace Solitaire.Engine;

/// <summary>
/// Who may paint, and from where. A picture is painted by one thread at a time: the main thread, or another that paints
/// for it while the main thread waits. A recording of it is painted by the one thread, and then played back by any
/// threads, for it touches nothing of the engine's: so are the window's large changes. Painting uses what the main
/// thread otherwise keeps, the <see cref="ImageCache"/> and the copies that paintables make, and no lock guards them:
/// the main thread's waiting does. A paintable reads its command and the canvas, and touches no component.
/// </summary>
/// <remarks>
/// A debug build checks the rule, and throws where it is broken: a second thread that paints while one paints, a frame
/// drawn or the image cache used by another thread meanwhile, as by a main thread that goes on instead of waiting.
/// </remarks>
internal static class PaintingThread
{
    private static int _painter;
    private static int _depth;

    /// <summary>Notes that the calling thread starts to paint; a call to <see cref="Leave"/> follows each.</summary>
    [Conditional("DEBUG")]
    public static void Enter()
    {
        var thread = Environment.CurrentManagedThreadId;
        var painter = Interlocked.CompareExchange(ref _painter, thread, 0);
        if (painter != 0 && painter != thread)
            throw new InvalidOperationException("Two threads paint at once.");
        _depth++;
    }

    [Conditional("DEBUG")]
    public static void Leave()
    {
        if (--_depth == 0)
            Volatile.Write(ref _painter, 0);
    }

    /// <summary>Checks that no other thread paints, before what painting uses is touched.</summary>
    [Conditional("DEBUG")]
    public static void CheckAccess()
    {
        var painter = Volatile.Read(ref _painter);
        if (painter != 0 && painter != Environment.CurrentManagedThreadId)
            throw new InvalidOperationException("What painting uses is touched while another thread paints.");
    }
}
