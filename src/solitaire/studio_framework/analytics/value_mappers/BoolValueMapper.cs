namespace Oakline.Analytics.ValueMappers;

/// <summary>Reports a setting as on or off.</summary>
public sealed class BoolValueMapper : Component, PlayerPrefValueProvider.IValueMapper
{
    public object Map(int value) => value > 0;

    public object Map(string? value) => !string.IsNullOrEmpty(value);

    public object Map(float value) => value != 0;
}
