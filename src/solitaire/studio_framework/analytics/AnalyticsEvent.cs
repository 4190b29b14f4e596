namespace Oakline.Analytics;

/// <summary>A studio event: its own parameters, joined by the persistent ones each time it is sent.</summary>
public class AnalyticsEvent
{
    protected Dictionary<string, object?> cachedProviders = [];

    public Dictionary<string, object?> CachedProviders => cachedProviders;

    public void SendEvent()
    {
        if (cachedProviders.Count == 0)
            return;

        try
        {
            Analytics.Plugin.LogNativeInducedEvent(GenerateParameters());
        }
        catch (Exception)
        {
            Log.Error($"Event Sending Error: Name: {cachedProviders.GetValueOrDefault(nameof(EGenericID.name))}");
        }
    }

    /// <exception cref="ArgumentException">One of the event's own keys is also a persistent one.</exception>
    public Dictionary<string, object?> GenerateParameters()
    {
        var parameters = new Dictionary<string, object?>(cachedProviders);
        foreach (var (key, value) in Analytics.GetPersistentEvents)
            parameters.Add(key, value);
        parameters.TryAdd(nameof(EGenericID.value), 1);
        return parameters;
    }
}
