namespace Solitaire.Engine;

/// <summary>Finds and calls the object that handles a pointer event.</summary>
internal static class Receiver
{
    /// <summary>The object that was hit, or the nearest above it, that has a running handler.</summary>
    public static SceneObject? Of<THandler>(SceneObject? hit)
    {
        while (hit is not null && !hit.Components.Any(static component => component is THandler && component.IsRunning))
            hit = hit.Parent;
        return hit;
    }

    public static void Send<THandler>(SceneObject? receiver, Action<THandler> call)
    {
        foreach (var component in receiver?.Components.ToArray() ?? [])
        {
            if (component is THandler handler && component.IsRunning)
                Log.Guard(handler, call);
        }
    }
}
