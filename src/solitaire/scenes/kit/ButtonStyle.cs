/// <summary>The picture of a button, and the colour of what stands on it.</summary>
public sealed record ButtonStyle(string Picture, Color Ink)
{
    public static ButtonStyle Primary => new("ui/button_green", Palette.Paper);
    public static ButtonStyle Secondary => new("ui/button_blue", Palette.Paper);
    public static ButtonStyle Reward => new("ui/button_gold", Palette.Ink);
    public static ButtonStyle Danger => new("ui/button_red", Palette.Paper);
    public static ButtonStyle Quiet => new("ui/button_linen", Palette.Ink);
}
