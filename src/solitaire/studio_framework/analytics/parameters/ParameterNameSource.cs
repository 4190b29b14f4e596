using Oakline.Utils;

namespace Oakline.Analytics;

/// <summary>The name of one analytics parameter.</summary>
public sealed class ParameterNameSource : DynamicEnum<ParameterNameSource>
{
    private string key = "";

    public string Key => key;

    /// <summary>The asset of a name, for scenes to wire.</summary>
    public static ParameterNameSource Named(string key) =>
        Assets.Cached(key, static key => new ParameterNameSource { key = key });
}
