using Oakline.UUI.Colors;

/// <summary>
/// The colours of the interface that the active colour theme gives, named after their keys in content/ColorKeys.
/// A screen reads them as it is built.
/// </summary>
public static class ThemeColors
{
    /// <summary>Panels, and text and icons on a dark ground or a coloured button.</summary>
    public static Color Panel => Of("panel");

    /// <summary>Rows and wells inside a panel, and quiet buttons.</summary>
    public static Color Well => Of("well");

    /// <summary>Text on a panel, a well or a golden button.</summary>
    public static Color Text => Of("text");

    public static Color SoftText => Of("softText");

    /// <summary>A switch that is on, the main action, easy, won.</summary>
    public static Color On => Of("on");

    /// <summary>A switch that is off, and what is disabled.</summary>
    public static Color Off => Of("off");

    /// <summary>What is chosen, and rewards.</summary>
    public static Color Selected => Of("selected");

    /// <summary>Trim: dividers and frames on a panel.</summary>
    public static Color Unselected => Of("unselected");

    private static Color Of(string key) => ColorBroker.GetActive()[ColorKey.Named(key)];
}
