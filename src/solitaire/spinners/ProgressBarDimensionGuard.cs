/// <summary>Gives a layout fixed answers about its object's size.</summary>
public sealed class ProgressBarDimensionGuard : Component, IPreferredSize
{
    public float minWidth { get; init; }
    public float preferredWidth { get; init; }

    /// <summary>Above 0, the object's share of the spare room in a row.</summary>
    public float flexibleWidth { get; init; }

    public float minHeight { get; init; }
    public float preferredHeight { get; init; }

    /// <summary>Above 0, the object's share of the spare room in a column.</summary>
    public float flexibleHeight { get; init; }

    /// <summary>Above 0, these answers hold over those of a label or a group on the same object.</summary>
    public int layoutPriority { get; init; }

    public UiObject self => Ui;

    private float Width => Math.Max(minWidth, preferredWidth);
    private float Height => Math.Max(minHeight, preferredHeight);

    float IPreferredSize.PreferredWidth => Width;

    float IPreferredSize.PreferredHeight(float width) => Height;

    protected override void OnStart()
    {
        var item = self.Get<LayoutItem>() ?? self.Add(new LayoutItem());
        item.Flex = self.Parent?.Get<LayoutGroup>() is ColumnLayout ? flexibleHeight : flexibleWidth;
        if (layoutPriority > 0)
            (item.Width, item.Height) = (Width, Height);
    }
}
