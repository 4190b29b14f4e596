/// <summary>Stacks its objects by their top edges, and takes the height of the stack.</summary>
public sealed class UIVerticalPanel : Component
{
    public float paddingTop { get; init; }
    public float paddingBottom { get; init; }
    public float spacing { get; init; }
    public required List<UiObject> contentObjects { get; init; }

    public void Refresh()
    {
        var depth = paddingTop;
        foreach (var item in contentObjects)
        {
            item.AnchoredPosition = new Vector2(0, -depth);
            depth += item.Size.Y + spacing;
        }

        Ui.Size = Ui.Size with { Y = depth + paddingBottom };
    }
}
