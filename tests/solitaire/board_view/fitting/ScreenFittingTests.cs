/*
 * Checks the sizes that cameras and card columns derive from the view. The first test resizes the
 * display, announces the change and reads two fitted cameras. The second builds a column from bare
 * fields and reads its spacing, without placing it in the scene.
 */
using Ziduridi.UI;

namespace Solitaire.Game.Tests.BoardView;

public sealed class ScreenFittingTests
{
    [Fact]
    public void The_fitters_keep_a_width_or_a_pixel_to_the_unit()
    {
        using var app = TestApp.LaunchEmpty();
        var (fitted, fixedToPixels) = (AddCamera(new CameraAspectRatioFitter()), AddCamera(new CameraFixer()));

        app.Resize(1080, 1920);
        OrientationManager.ChangeOrientation();

        // Half the width is then 8.889 × 1080 / 1920 = 5 units. The other camera shows one unit to
        // the pixel, so its half height is 1920 / 2.
        Assert.Equal(8.889f, fitted.HalfHeight, precision: 3);
        Assert.Equal(960, fixedToPixels.HalfHeight);

        Camera AddCamera(Component fitter)
        {
            var camera = app.Root.AddChild("Camera").Add(new Camera());
            camera.Owner.Add(fitter);
            return camera;
        }
    }

    [Fact]
    public void A_column_in_a_view_too_short_for_any_card_still_has_a_threshold()
    {
        using var app = TestApp.LaunchEmpty();
        var column = new TableauPlaceVisual
        {
            cam = new GameplayCamera { Cam = new Camera { HalfHeight = 1 } },
            defaultLength = 22,
            defaultThreshold = 8,
            spacing = 1,
            minSpacing = 0.5f,
            spacingHidden = 0.3f,
            minSpacingHidden = 0.1f,
            leastSpacingWide = 0.5f,
            leastSpacingHiddenWide = 0.1f,
            bottomMarginWide = 0.2f,
        };

        // The view is only 2 units high, yet the threshold must not drop below 1.
        Assert.Equal((1, 1), (column.Threshold, column.CurrentSpacing));
    }
}
