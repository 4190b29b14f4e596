namespace Solitaire.Engine;

/// <summary>What was pressed and typed since the last frame.</summary>
public static class Keyboard
{
    /// <summary>This frame's key presses and typed texts, in order.</summary>
    public static IReadOnlyList<HostEvent> Strokes => Received;

    private static List<HostEvent> Received => field ??= [];

    public static bool WentDown(Key key) => Received.Count > 0 && Received.Contains(new HostEvent.KeyPressed(key));

    internal static void BeginFrame() => Received.Clear();

    internal static void Handle(HostEvent hostEvent)
    {
        if (hostEvent is HostEvent.KeyPressed or HostEvent.TextTyped)
            Received.Add(hostEvent);
    }
}
