namespace Oakline.Analytics;

/// <summary>A source of the parameters that every studio event carries.</summary>
public interface IPersistentEventsHolder
{
    Dictionary<string, object?> GetPersistentEvents { get; }
}
