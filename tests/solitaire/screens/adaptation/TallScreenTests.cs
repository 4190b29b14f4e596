/*
 * Checks that a component enlarges its object to scaleTo on a tall screen in either orientation:
 * 2436 by 1125 is about 2.17 and counts, 1920 by 1000 is 1.92 and does not.
 */
using Ziduridi.IphoneXHacks;

namespace Solitaire.Game.Tests;

public sealed class TallScreenTests
{
    [Theory]
    [InlineData(1125, 2436, 2)]
    [InlineData(2436, 1125, 2)]
    [InlineData(1000, 1920, 1)]
    public void Only_a_screen_beyond_the_threshold_counts_as_tall(int width, int height, float scale)
    {
        using var app = TestApp.LaunchEmpty();
        app.Resize(width, height);

        var element = app.Root.AddChild("Element").Add(new IphoneXScaleHack { scaleTo = new Vector3(2) });

        Assert.Equal(scale, element.Owner.LocalScale.X);
    }
}
