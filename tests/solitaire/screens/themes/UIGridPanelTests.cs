/*
 * Checks where a grid of three columns puts four cells and how high it becomes.
 */
namespace Solitaire.Game.Tests;

public sealed class UIGridPanelTests
{
    [Fact]
    public void The_first_row_and_column_sit_one_spacing_before_the_margin()
    {
        using var app = TestApp.LaunchEmpty();
        var grid = app.Root.AddUi("Grid").Pin(Anchor.Center, new Vector2(300, 0))
            .Add(new UIGridPanel { objectsInRow = 3, rowHeight = 100, spacingVertical = 10, spacingHorizontal = 10 });
        for (var i = 0; i < 4; i++)
            grid.AddObjectWithoutRefreshing(grid.Owner.AddUi("Cell"));

        grid.Refresh();

        // Steps are 110 both ways: 300 / 3 + 10 across and 100 + 10 down. The fourth cell wraps to
        // a second row, and the height is 2 * 100 + 10 = 210.
        Assert.Equal(
            [new(-10, 10), new(100, 10), new(210, 10), new(-10, -100)],
            grid.contentObjects.Select(cell => cell.AnchoredPosition));
        Assert.Equal(new Vector2(300, 210), grid.Ui.Size);
    }
}
