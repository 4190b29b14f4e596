namespace Oakline.Analytics;

/// <summary>Gives one parameter to the <see cref="AnalyticsEventSender"/> on or above its object.</summary>
public abstract class AnalyticsEventParameterProvider : Component, IEventParameterProvider
{
    public required ParameterNameSource key { get; init; }
    public bool persistent { get; init; }

    public virtual string Key => key.Key;
    public abstract object? Value { get; }
    public virtual bool Persistent => persistent;
}
