namespace Solitaire.Engine;

/// <summary>Puts the children into equal cells, row by row, with as many in a row as fit.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    /// <summary>A fixed number of cells in a row, whatever the width.</summary>
    public int? Columns { get; set; }

    public override float PreferredWidth => Span(Columns ?? Items.Count, CellSize.X) + Padding.Horizontal;

    public override float PreferredHeight(float width) => BlockSize(ColumnsIn(width)).Y + Padding.Vertical;

    protected override void Arrange()
    {
        var columns = ColumnsIn(Ui.Size.X);
        var corner = (InnerSize - BlockSize(columns)) / 2;
        var pitch = CellSize + new Vector2(Spacing);
        var items = Items;
        for (var i = 0; i < items.Count; i++)
            Place(items[i], corner + new Vector2(i % columns, i / columns) * pitch, CellSize);
    }

    private int ColumnsIn(float width) =>
        Math.Max(1, Columns ?? (int)((width - Padding.Horizontal + Spacing) / (CellSize.X + Spacing)));

    private Vector2 BlockSize(int columns)
    {
        var count = Items.Count;
        var rows = (count + columns - 1) / columns;
        return new Vector2(Span(Math.Min(columns, count), CellSize.X), Span(rows, CellSize.Y));
    }

    private float Span(int cells, float cellLength) => cells * cellLength + GapsBetween(cells);
}
