/*
 * Checks that a row layout takes sizes from the guard component instead of from the label beside
 * it, whose text is far wider.
 */
namespace Solitaire.Game.Tests;

public sealed class DimensionGuardTests
{
    [Fact]
    public void A_row_sizes_guarded_objects_by_their_answers_and_not_by_their_content()
    {
        using var app = TestApp.LaunchEmpty();
        var row = Canvas.AddTo(app.Root, "Canvas").AddUi("Row");
        row.Size = new Vector2(400, 50);
        row.Add(new RowLayout());
        var (caption, bar) = (row.AddUi("Caption"), row.AddUi("Bar"));
        caption.Add(new Label { Text = "A caption much wider than its place" });
        caption.Add(new ProgressBarDimensionGuard { preferredWidth = 100, minHeight = 20, layoutPriority = 1 });
        bar.Add(new ProgressBarDimensionGuard { flexibleWidth = 1, preferredHeight = 30 });

        app.Step();

        // The guard's priority of 1 holds the caption to 100. The bar is flexible and receives the
        // rest, 400 - 100 = 300.
        Assert.Equal((new Vector2(100, 20), new Vector2(300, 30)), (caption.Size, bar.Size));
    }
}
