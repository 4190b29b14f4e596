/// <summary>Columns, rows and lists, and what a child can ask of them.</summary>
public static class LayoutKit
{
    extension(UiObject parent)
    {
        /// <summary>Adds a stack whose children are as wide as it is.</summary>
        public UiObject AddColumn(string name, float spacing = Space.Medium, Insets padding = default)
        {
            var column = parent.AddUi(name);
            column.Add(new ColumnLayout { Spacing = spacing, Padding = padding });
            return column;
        }

        /// <summary>Adds a line of children, centred unless one of them is flexible.</summary>
        public UiObject AddRow(string name, float spacing = Space.Medium, Insets padding = default)
        {
            var row = parent.AddUi(name);
            row.Add(new RowLayout { Spacing = spacing, Padding = padding });
            return row;
        }

        /// <summary>Adds extra room between two children of a column or row.</summary>
        public UiObject AddGap(float size = 0) => parent.AddUi("Gap").Pin(Anchor.Center, new Vector2(size));

        /// <summary>Makes this a window onto scrolling content, which it returns; give that a height.</summary>
        public UiObject AddScrollContent()
        {
            parent.Add(new Image { Color = Color.Clear });
            parent.Add(new Mask());
            var content = parent.AddUi("Content").Along(Anchor.Top, 0);
            var thumb = parent.AddUi("Thumb");
            (thumb.AnchorMin, thumb.AnchorMax, thumb.Pivot) = (Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
            thumb.SizeDelta = new Vector2(Space.Tiny, 0);
            thumb.Add(new Image { Color = ThemeColors.Off.WithAlpha(0.7f), CornerRadius = 4, BlocksPointer = false });
            parent.Add(new ScrollView { Content = content, Thumb = thumb });
            return content;
        }

        /// <summary>Makes this object a window onto a scrolling column, which it returns.</summary>
        public UiObject AddScrollColumn(float spacing = Space.Medium, Insets padding = default)
        {
            var content = parent.AddScrollContent();
            content.Add(new ColumnLayout { Spacing = spacing, Padding = padding });
            content.Add(new ContentFitter());
            return content;
        }
    }

    extension(UiObject item)
    {
        private LayoutItem Wishes => item.Get<LayoutItem>() ?? item.Add(new LayoutItem());

        /// <summary>Asks the column or row above for a fixed width, height or both.</summary>
        public UiObject Sized(float? width = null, float? height = null)
        {
            item.Wishes.Width = width ?? item.Wishes.Width;
            item.Wishes.Height = height ?? item.Wishes.Height;
            item.Size = new Vector2(width ?? item.Size.X, height ?? item.Size.Y);
            return item;
        }

        /// <summary>Asks the column or row above for a share of the room that is left.</summary>
        public UiObject Flexible(float share = 1)
        {
            item.Wishes.Flex = share;
            return item;
        }

        /// <summary>Makes the object as tall as the row that holds it, so that a text in it can fit itself to that.</summary>
        public UiObject FillingHeight()
        {
            item.Wishes.FillsHeight = true;
            return item;
        }

        /// <summary>Takes the object out of the column or row above, to be placed by its own anchors.</summary>
        public UiObject Floating()
        {
            item.Wishes.IsIgnored = true;
            return item;
        }

        /// <summary>Spans the parent's width as a band at its top, middle or bottom.</summary>
        public UiObject Along(Vector2 edge, float height, float offset = 0)
        {
            item.Pin(edge, new Vector2(0, height), new Vector2(0, offset));
            (item.AnchorMin, item.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
            return item;
        }
    }
}
