using Oakline.Utils;

namespace Oakline.Analytics;

/// <summary>A constant value for an analytics parameter.</summary>
public sealed class ParameterValueSource : DynamicEnum<ParameterValueSource>
{
    private string value = "";

    public string Value => value;

    /// <summary>The asset of a value, for scenes to wire.</summary>
    public static ParameterValueSource Of(string value) =>
        Assets.Cached(value, static value => new ParameterValueSource { value = value });
}
