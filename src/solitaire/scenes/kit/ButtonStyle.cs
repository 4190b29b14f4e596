/// <summary>The picture of a button, and the colour of what stands on it.</summary>
public sealed record ButtonStyle(string Picture, Color Ink)
{
    public static ButtonStyle Primary => new("ui/button_green", ThemeColors.Panel);
    public static ButtonStyle Secondary => new("ui/button_blue", ThemeColors.Panel);
    public static ButtonStyle Reward => new("ui/button_gold", ThemeColors.Text);
    public static ButtonStyle Danger => new("ui/button_red", ThemeColors.Panel);
    public static ButtonStyle Quiet => new("ui/button_linen", ThemeColors.Text);
}
