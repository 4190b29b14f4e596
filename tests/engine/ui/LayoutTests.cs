/*
 * Builds small UI trees and compares the rectangles that the layout groups give their children.
 * Some tests call Layout.Rebuild for an immediate result, while the grid test relies on a frame
 * step to pick up changes. Box makes a child of a known size, and FromTopLeft turns a placed child
 * into a rectangle that can be checked by hand. Each test launches its own app and disposes it at
 * the end.
 */
namespace Solitaire.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void A_fitted_column_measures_nested_groups_under_an_inactive_root()
    {
        using var app = TestApp.LaunchEmpty();
        var column = Canvas.AddTo(app.Root, "Canvas").AddUi("Column", active: false).Pin(Anchor.Center, new(400, 0));
        column.Add(new ColumnLayout { Padding = new Insets(10), Spacing = 5 });
        column.Add(new ContentFitter());
        var first = Box(column, 30, 40);
        // This box is inactive and the next one ignored. Either would add 500 to the height if the
        // column counted it.
        Box(column, 30, 500).SetActive(false);
        Box(column, 30, 500).Add(new LayoutItem { IsIgnored = true });
        var row = column.AddUi("Row");
        row.Add(new RowLayout { Spacing = 20 });
        Box(row, 60, 100);
        var flexible = Box(row, 0, 10);
        flexible.Add(new LayoutItem { Flex = 1 });

        Layout.Rebuild(column);

        // The height starts at 0 and comes from the fitter: padding, first box, spacing, the row
        // as tall as its tallest child, padding.
        Assert.Equal(new Vector2(400, 10 + 40 + 5 + 100 + 10), column.Size);
        Assert.Equal(new Rect(10, -50, 380, 40), FromTopLeft(first));
        // The rectangle is relative to the row, which is 380 wide after padding. The fixed box and
        // the spacing take 60 + 20, leaving 300, and a height of 10 is centred in 100, so its
        // bottom lies at -55.
        Assert.Equal(new Rect(80, -55, 300, 10), FromTopLeft(flexible));
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_follows_a_change_by_the_next_frame()
    {
        using var app = TestApp.LaunchEmpty();
        var grid = Canvas.AddTo(app.Root, "Canvas").AddUi("Grid").Pin(Anchor.Center, new(320, 0));
        grid.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = 10 });
        grid.Add(new ContentFitter());
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid, 0, 0)).ToArray();
        app.Step();
        // Three cells and two gaps fill the 320 exactly, so the fourth starts a second row whose
        // bottom is at 50 + 10 + 50 = 110 below the top.
        Assert.Equal(new Rect(0, -110, 100, 50), FromTopLeft(cells[3]));

        cells[0].SetActive(false);
        app.Step();
        // With one cell inactive the last moves up to third place, at 2 * (100 + 10) = 220, and
        // the grid shrinks to one row.
        Assert.Equal(new Rect(220, -50, 100, 50), FromTopLeft(cells[3]));
        Assert.Equal(50, grid.Size.Y);
    }

    [Fact]
    public void Of_two_groups_on_an_object_the_first_that_is_switched_on_arranges_its_children()
    {
        using var app = TestApp.LaunchEmpty();
        var line = Canvas.AddTo(app.Root, "Canvas").AddUi("Line").Pin(Anchor.Center, new(200, 200));
        var row = line.Add(new RowLayout { StretchesChildren = true });
        var column = line.Add(new ColumnLayout { Enabled = false });
        var (first, second) = (Box(line, 0, 0).Add(new LayoutItem { Flex = 1 }).Ui, Box(line, 0, 0));
        second.Add(new LayoutItem { Flex = 1 });

        Layout.Rebuild(line);
        // Equal flex splits the 200 units into two halves along the row, and stretching fills the
        // height. After the switch the column splits the height instead.
        Assert.Equal((new Rect(100, -200, 100, 200), new Vector2(100, 200)), (FromTopLeft(second), first.Size));

        (row.Enabled, column.Enabled) = (false, true);
        Layout.Rebuild(line);
        Assert.Equal((new Rect(0, -200, 200, 100), new Vector2(200, 100)), (FromTopLeft(second), first.Size));
    }

    [Fact]
    public void A_canvas_lays_out_in_the_middle_of_a_wide_play_area_no_wider_than_its_shape()
    {
        using var app = TestApp.LaunchEmpty();
        app.Resize(1600, 900);
        var canvas = Canvas.AddTo(app.Root, "Canvas").Get<Canvas>()!;
        canvas.MaxAspect = 3 / 4f;

        Assert.Equal(900 / 1920f, canvas.ScaleFactor);
        // The shape allows 900 * 3/4 = 675 of the 1600 pixels, and half of the remaining 925 lies
        // on each side.
        Assert.Equal(new Rect(462.5f, 0, 675, 900), canvas.Ui.ScreenRect);

        canvas.MaxAspect = float.PositiveInfinity;
        Assert.Equal(new Rect(0, 0, 1600, 900), canvas.Ui.ScreenRect);
    }

    [Fact]
    public void A_row_too_narrow_for_its_children_narrows_its_one_line_texts_and_nothing_else()
    {
        using var app = TestApp.LaunchEmpty();
        var row = Canvas.AddTo(app.Root, "Canvas").AddUi("Row").Pin(Anchor.Center, new(200, 50));
        row.Add(new RowLayout { Spacing = 10 });
        var icon = Box(row, 40, 40);
        var label = row.AddUi("Label").Add(new Label
        {
            Text = "A text far wider than the row",
            Font = Font.Regular,
            FontSize = 30,
            Wraps = false,
            ShrinksToFit = true,
        });

        Layout.Rebuild(row);
        app.Step();

        Assert.Equal(new Rect(0, -45, 40, 40), FromTopLeft(icon));
        var text = FromTopLeft(label.Ui);
        // The icon keeps its 40 and the gap its 10, so the label begins at 50 and gets the
        // remaining 150.
        Assert.Equal((50f, 150f), (text.X, text.Width));
        Assert.InRange(label.FittedFontSize, 1, 29);
    }

    private static UiObject Box(UiObject parent, float width, float height) =>
        parent.AddUi("Box").Pin(Anchor.Center, new Vector2(width, height));

    /// <summary>
    /// Takes the anchored position as the item's middle, measured from the parent's top left
    /// corner, so it only suits items that a layout group has placed. Y points up: values are
    /// negative, and a rectangle's Y is its bottom edge.
    /// </summary>
    private static Rect FromTopLeft(UiObject item) => Rect.Around(item.AnchoredPosition, item.Size);
}
