using Oakline.Debugging;

namespace Oakline.Analytics.ValueMappers;

/// <summary>Reports a stored index as the name of its option; empty for an index without one.</summary>
public sealed class DropdownValueMapper : Component, PlayerPrefValueProvider.IValueMapper
{
    public required string[] values { get; init; }

    public object Map(int value) => values.ElementAtOrDefault(value) ?? "";

    public object? Map(string? value)
    {
        TagLog.LogError(this, "Returning original value " + value);
        return value;
    }

    public object Map(float value)
    {
        TagLog.LogError(this, FormattableString.Invariant($"Float value: {value}"));
        return "";
    }
}
