namespace Oakline.Analytics;

/// <summary>A studio event over a dictionary that it shares with its maker.</summary>
public sealed class GenericAnalyticsEvent : AnalyticsEvent
{
    public GenericAnalyticsEvent(Dictionary<string, object?> parameters) => cachedProviders = parameters;

    /// <exception cref="ArgumentException">The event has the key already.</exception>
    public GenericAnalyticsEvent Add(string key, object? value)
    {
        cachedProviders.Add(key, value);
        return this;
    }
}
