/*
 * Checks that the longest column stays readable and inside its room in windows of many shapes,
 * upright and wide. The tests seat a player on that board, resize the window and call
 * AssertColumnFits, which measures the last card and the stock through the camera. It tests the
 * right-handed layout only, so it has to run before the hand is switched.
 */
using static PlaceModified;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class LayoutJourneys
{
    /// <summary>
    /// In world units, like the column's spacing that it is compared with: how much of a covered
    /// card has to show.
    /// </summary>
    private const float IndexHeight = 0.54f;

    private static string[] TallestColumn =>
    [
        "(KS) 9C 8D 7C", "(3S 4C) 10H", "", "(5S 6C 7H) JD 10C", "(6H 8C 9D JC) QC", "(2C 3C 4D 5C 6D) KC QD JS 10D",
        "(AC AD AS 2D 3D 4H) KH QS JH 10S 9H 8S 7D 6S 5H 4S 3H 2S AH",
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(480, 1040)]
    [InlineData(900, 1200)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void The_tallest_column_stays_readable_between_the_counters_and_the_buttons(int width, int height)
    {
        using var player = AtBoard(TallestColumn, width < height ? GameModes.QUICK_DRAW1 : GameModes.QUICK_DRAW3);
        player.ClickStock(2);

        player.App.Resize(width, height);
        AssertColumnFits();
        player.App.SavePicture($"board/{width}x{height}");

        SharedRecords.ApplicationSettings.SetLeftHandedMode(true);
        AssertViewMatchesModel();
        Assert.True(Stock.Owner.Position.X < 0 && View.GetPlace(PlacesIds.FOUNDATION1)!.Owner.Position.X > 0);

        player.App.Press(PointOn("6S"));
        // The run is dragged left by a fiftieth of the width in each step, 40% in all: 216 px in a
        // window 540 px wide. It is not released, so the picture shows it in hand.
        for (var frame = 1; frame <= 20; frame++)
            player.App.MoveTo(PointOn(PlacesIds.TABLEAU7) - new Vector2(frame * Display.Width / 50f, 0));
        player.App.SavePicture($"board/{width}x{height}-left-handed-drag");
    }

    [Fact]
    public void The_tallest_column_fits_at_every_shape_in_between()
    {
        using var player = AtBoard(TallestColumn);
        // 81 widths at one height, from 0.44 to 0.76 of it, all in the same game.
        for (var width = 440; width <= 760; width += 4)
        {
            player.App.Resize(width, 1000);
            AssertColumnFits();
        }
    }

    [Fact]
    public void A_column_laid_out_while_its_run_is_held_closes_up_when_the_run_returns()
    {
        using var player = AtBoard(TallestColumn);
        // Takes eleven of the nineteen cards, so the resize lays out a column of eight that must
        // make room again.
        player.App.Press(PointOn("JH"));
        player.App.MoveTo(Vector2.Zero);
        player.App.Resize(900, 1200);

        player.App.Release(Vector2.Zero);
        player.Wait();

        AssertViewMatchesModel();
    }

    private static void AssertColumnFits()
    {
        AssertViewMatchesModel();
        var column = (TableauPlaceVisual)View.GetPlace(PlacesIds.TABLEAU7)!;
        // Pixels per unit of a 1080x1920 canvas, by the tighter side. At 540x960 it is 0.5, so the
        // last card must end at least 115 px above the bottom and the stock begin 130 to 150 px
        // below the top.
        var canvasUnit = Math.Min(Display.Width / 1080f, Display.Height / 1920f);
        var corner = new Vector3(CardVisual.WIDTH, -CardVisual.HEIGHT, 0) / 2;
        var bottomRight = Camera.Main!.WorldToScreen(column.Cards[^1].Owner.Position + corner);
        var top = Camera.Main.WorldToScreen(Stock.Owner.Position - corner).Y;

        Assert.True(column.CurrentSpacing >= IndexHeight);
        if (Display.IsLandscape)
        {
            // Between the side columns, from near the top of the window down to near its bottom, the last card whole.
            var tools = LandscapeFrame.Column(isHandSide: true, isLeftHanded: false).Left;
            Assert.InRange(bottomRight.X, 0, tools + LandscapeFrame.PanelInset * LandscapeFrame.CanvasScale);
            Assert.InRange(bottomRight.Y, 0, 0.05f * Display.Height);
            Assert.InRange(Display.Height - top, 1, 0.05f * Display.Height);
            return;
        }

        Assert.InRange(bottomRight.X, 0, Display.Width);
        Assert.InRange(bottomRight.Y / canvasUnit, 230, 1920);
        Assert.InRange((Display.Height - top) / canvasUnit, 260, 300);
    }
}
