namespace Solitaire.Engine;

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>Whether every child is as tall as the row.</summary>
    public bool StretchesChildren { get; set; }

    public override float PreferredWidth => Measure().Width + Padding.Horizontal;

    public override float PreferredHeight(float width)
    {
        var (used, flex) = Measure();
        var tallest = 0f;
        foreach (var item in Items)
            tallest = Math.Max(tallest, HeightOf(item, ShareOf(item, width - Padding.Horizontal - used, flex)));
        return tallest + Padding.Vertical;
    }

    protected override void Arrange()
    {
        var inner = InnerSize;
        var (used, flex) = Measure();

        // Children that are wider together than the row give the excess up from their one-line texts, which shrink to
        // fit, rather than reach past the row's edges.
        var excess = flex > 0 ? 0 : used - inner.X;
        var shrinkable = excess > 0 ? Items.Where(CanNarrow).Sum(WidthOf) : 0;
        var taken = Math.Min(Math.Max(excess, 0), shrinkable);

        var x = flex > 0 ? 0 : (inner.X - used + taken) / 2;
        foreach (var item in Items)
        {
            var width = ShareOf(item, inner.X - used, flex);
            if (taken > 0 && CanNarrow(item))
                width -= taken * width / shrinkable;
            var height = StretchesChildren || item.Get<LayoutItem>()?.FillsHeight == true ? inner.Y : HeightOf(item, width);
            Place(item, new Vector2(x, (inner.Y - height) / 2), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    private static bool CanNarrow(UiObject item) =>
        item.Get<LayoutItem>()?.Width is null && item.Get<Label>() is { ShrinksToFit: true, Wraps: false };

    private static float ShareOf(UiObject item, float spare, float flex) =>
        FlexOf(item) > 0 ? Math.Max(0, spare) * FlexOf(item) / flex : WidthOf(item);

    private (float Width, float Flex) Measure()
    {
        var items = Items;
        var (width, flex) = (GapsBetween(items.Count), 0f);
        foreach (var item in items)
        {
            flex += FlexOf(item);
            width += FlexOf(item) > 0 ? 0 : WidthOf(item);
        }

        return (width, flex);
    }
}
