namespace Solitaire.Engine;

/// <summary>Text in a rectangle, with the tags "color", "b", "u" and "link". What does not fit overflows.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    private const float MinFontSize = 16;

    // The distance between lines, in font sizes.
    private const float LineHeight = 1.25f;

    private ShapedText? _shaped;
    private TextLayout? _layout;

    /// <summary>A label lets the pointer through, until <see cref="Graphic.BlocksPointer"/> is set.</summary>
    public Label() => BlocksPointer = false;

    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public Font Font { get => field ??= Font.Regular; set => Reshape(ref field!, value); }

    /// <summary>When false, tags are shown as they stand.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); } = true;

    public float FontSize { get; set; } = 40;

    /// <summary>Where in the rectangle the text lies; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Makes wrapped lines about equally long, so that no word is left alone on the last.</summary>
    public bool BalancesLines { get; set; }

    /// <summary>Lets a text that would overflow become smaller, down to <see cref="MinFontSize"/>.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    public int LineCount => Layout.LineCount;

    /// <summary>The room that the lines take, in the owner's space.</summary>
    public Rect TextRect
    {
        get
        {
            var corner = Ui.Rect.Min + (Ui.Size - Layout.Size) * Alignment;
            return Rect.Between(corner, corner + Layout.Size);
        }
    }

    public float PreferredWidth => Shaped.Width * FontSize;

    internal ShapedText Shaped => _shaped ??= new ShapedText(Text, Font, IsRich);

    private TextLayout Layout
    {
        get
        {
            var box = BoxOf(Ui.Size);
            return _layout = _layout?.Text == Shaped && _layout.Box == box ? _layout : new TextLayout(Shaped, box);
        }
    }

    public float PreferredHeight(float width) =>
        Shaped.Wrap(BoxOf(new Vector2(width)).WrapWidth / FontSize).Count * LineHeight * FontSize;

    /// <summary>The address of the link at a point of the screen, or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Ui.FromScreen(screenPoint);
        return Layout.LinkAt(new Vector2(point.X - TextRect.X, TextRect.Max.Y - point.Y));
    }

    protected internal override void Draw(List<DrawCommand> commands, float alpha, Clip? clip)
    {
        if (Text.Length == 0)
            return;

        var area = TextRect.Grow(Layout.Overhang);
        commands.Add(new DrawCommand(Layout, area, Owner.ToWorld.Flat, Color.Faded(alpha), clip));
    }

    private TextBox BoxOf(Vector2 size) =>
        new(size, FontSize, ShrinksToFit ? MinFontSize : FontSize, LineHeight, Alignment.X, Wraps, BalancesLines);

    private void Reshape<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value))
            (member, _shaped) = (value, null);
    }
}
