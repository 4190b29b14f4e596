namespace Oakline.Analytics;

/// <summary>One parameter of an event.</summary>
public interface IEventParameterProvider
{
    string Key { get; }
    object? Value { get; }
    bool Persistent { get; }
}
