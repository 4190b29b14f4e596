using Oakline.Utils;

namespace Oakline.UUI.Colors;

/// <summary>A role that a theme gives a colour, such as a switch that is on.</summary>
public sealed class ColorKey : DynamicEnum<ColorKey>
{
    public const string PREFIX = "ColorKey-";

    public string value = "";

    public string Value => value;

    /// <summary>The shipped key with a value.</summary>
    public static ColorKey Named(string value) => Assets.Load<ColorKey>($"ColorKeys/{PREFIX}{value}");
}
