/// <summary>Places its objects in rows, by their top left corners, and takes the height of those rows.</summary>
public sealed class UIGridPanel : Component
{
    public float paddingTop { get; init; }
    public float paddingBottom { get; init; }
    public float paddingLeft { get; init; }
    public float paddingRight { get; init; }

    /// <summary>The width of the vertical gaps, between columns.</summary>
    public float spacingVertical { get; init; }

    /// <summary>The height of the horizontal gaps, between rows.</summary>
    public float spacingHorizontal { get; init; }

    public required float rowHeight { get; init; }
    public required int objectsInRow { get; init; }
    public List<UiObject> contentObjects { get; } = [];

    public void AddObjectWithoutRefreshing(UiObject rectangle) => contentObjects.Add(rectangle);

    public void Refresh()
    {
        var cellWidth = (Ui.Size.X - paddingLeft - paddingRight) / objectsInRow;
        foreach (var (index, item) in contentObjects.Index())
        {
            var (row, column) = Math.DivRem(index, objectsInRow);
            item.AnchoredPosition = new Vector2(
                paddingLeft + cellWidth * column + spacingVertical * (column - 1),
                -(paddingTop + rowHeight * row + spacingHorizontal * (row - 1)));
        }

        var rows = (contentObjects.Count + objectsInRow - 1) / objectsInRow;
        Ui.Size = Ui.Size with { Y = paddingBottom + paddingTop + rowHeight * rows + spacingVertical * (rows - 1) };
    }
}
