namespace Solitaire.Engine;

/// <summary>Publishes messages by type, at once. A handler may dispatch, subscribe and unsubscribe.</summary>
public static class Bus
{
    private static Dictionary<Type, Delegate?> Handlers => field ??= [];

    /// <summary>Adds a handler, unless it is subscribed already.</summary>
    public static void Subscribe<TMessage>(Action<TMessage> handler)
    {
        if (!IsSubscribed(handler))
            Handlers[typeof(TMessage)] = HandlersOf<TMessage>() + handler;
    }

    public static void Unsubscribe<TMessage>(Action<TMessage> handler) =>
        Handlers[typeof(TMessage)] = HandlersOf<TMessage>() - handler;

    /// <summary>
    /// Calls the handlers of exactly this type, oldest first, except any that leave on the way. A handler that throws
    /// is logged, and the others still run.
    /// </summary>
    public static void Dispatch<TMessage>(TMessage message)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(HandlersOf<TMessage>()))
        {
            if (IsSubscribed(handler))
                Log.Guard(message, handler);
        }
    }

    /// <summary>Dispatches a message that carries nothing.</summary>
    public static void Dispatch<TMessage>() where TMessage : new() => Dispatch(new TMessage());

    private static Action<TMessage>? HandlersOf<TMessage>() =>
        (Action<TMessage>?)Handlers.GetValueOrDefault(typeof(TMessage));

    private static bool IsSubscribed<TMessage>(Action<TMessage> handler)
    {
        foreach (var subscribed in Delegate.EnumerateInvocationList(HandlersOf<TMessage>()))
        {
            if (subscribed.Equals(handler))
                return true;
        }

        return false;
    }
}
