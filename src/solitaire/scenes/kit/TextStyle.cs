/// <summary>How a text looks. Vary one with <c>with</c>, or with the properties at the end.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsBold = false)
{
    public static TextStyle Title => new(60, ThemeColors.Panel, IsBold: true) { IsOneLine = true };
    public static TextStyle Heading => new(52, ThemeColors.Text, IsBold: true);
    public static TextStyle Body => new(42, ThemeColors.Text);
    public static TextStyle Note => new(34, ThemeColors.SoftText);
    public static TextStyle Button => new(48, ThemeColors.Panel, IsBold: true) { IsOneLine = true };
    public static TextStyle Row => new(42, ThemeColors.Text, IsBold: true) { IsOneLine = true, Alignment = Anchor.Left };
    public static TextStyle Caption => new(30, ThemeColors.Panel, IsBold: true) { IsOneLine = true };

    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether a long text shrinks instead of wrapping.</summary>
    public bool IsOneLine { get; init; }

    public TextStyle OnDark => this with { Color = ThemeColors.Panel };
    public TextStyle Left => this with { Alignment = Anchor.Left };
}
