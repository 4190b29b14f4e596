namespace Oakline.Analytics;

/// <summary>A parameter that simply holds its key and value.</summary>
public sealed class GenericAnalyticsEventParameter(string key, object? value, bool persistent) : IEventParameterProvider
{
    public string Key { get; set; } = key;
    public object? Value { get; set; } = value;
    public bool Persistent { get; set; } = persistent;
}
