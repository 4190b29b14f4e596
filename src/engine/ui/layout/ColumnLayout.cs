/*
 * Measures the gaps and the children without flex first, then shares the height left over among
 * the flexible ones in proportion to their flex.
 */
namespace Solitaire.Engine;

/// <summary>Stacks the children from top to bottom, each as wide as the column unless it asks for a width.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public override float PreferredWidth
    {
        get
        {
            var widest = 0f;
            foreach (var item in Items)
                widest = Math.Max(widest, WidthOf(item));
            return widest + Padding.Horizontal;
        }
    }

    public override float PreferredHeight(float width) => Measure(width - Padding.Horizontal).Height + Padding.Vertical;

    protected override void Arrange()
    {
        var inner = InnerSize;
        var (used, flex) = Measure(inner.X);
        var spare = inner.Y - used;
        // Without flex the stack is centred: 100 high with 60 used starts at 20.
        var y = flex > 0 ? 0 : spare / 2;
        // Each read of Items clears and refills one list, so this loop must not call Measure.
        foreach (var item in Items)
        {
            var width = WidthIn(inner.X, item);
            // With 90 spare, flexes 1 and 2 get 30 and 60; if the rest overflows, spare is
            // negative and they get 0.
            var height = FlexOf(item) > 0 ? Math.Max(0, spare) * FlexOf(item) / flex : HeightOf(item, width);
            Place(item, new Vector2((inner.X - width) / 2, y), new Vector2(width, height));
            y += height + Spacing;
        }
    }

    private static float WidthIn(float innerWidth, UiObject item) => item.Get<LayoutItem>()?.Width ?? innerWidth;

    private (float Height, float Flex) Measure(float innerWidth)
    {
        var items = Items;
        var (height, flex) = (GapsBetween(items.Count), 0f);
        foreach (var item in items)
        {
            flex += FlexOf(item);
            height += FlexOf(item) > 0 ? 0 : HeightOf(item, WidthIn(innerWidth, item));
        }

        return (height, flex);
    }
}
