namespace Solitaire.Engine;

/// <summary>Sizes and places the children that are switched on, in the middle of any room that they leave.</summary>
public abstract class LayoutGroup : Layout, IPreferredSize
{
    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    public abstract float PreferredWidth { get; }

    /// <summary>The children that this group arranges.</summary>
    protected List<UiObject> Items
    {
        get
        {
            (field ??= []).Clear();
            for (var i = 0; i < Owner.Children.Count; i++)
            {
                if (Owner.Children[i] is UiObject { IsActiveSelf: true } child
                    && child.Get<LayoutItem>() is not { IsIgnored: true })
                    field.Add(child);
            }

            return field;
        }
    }

    protected Vector2 InnerSize => Ui.Size - new Vector2(Padding.Horizontal, Padding.Vertical);

    public abstract float PreferredHeight(float width);

    protected static float WidthOf(UiObject item) =>
        item.Get<LayoutItem>()?.Width ?? item.Get<IPreferredSize>()?.PreferredWidth ?? item.Size.X;

    protected static float HeightOf(UiObject item, float width) =>
        item.Get<LayoutItem>()?.Height ?? item.Get<IPreferredSize>()?.PreferredHeight(width) ?? item.Size.Y;

    protected static float FlexOf(UiObject item) => item.Get<LayoutItem>()?.Flex ?? 0;

    protected float GapsBetween(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Puts a child at a distance right of and below the top left corner inside the padding.</summary>
    protected void Place(UiObject item, Vector2 distance, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        item.AnchoredPosition =
            new Vector2(Padding.Left + distance.X, -Padding.Top - distance.Y - size.Y) + size * item.Pivot;
    }
}
