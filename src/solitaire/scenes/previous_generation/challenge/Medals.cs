/*
 * Holds the medal tints shared by the award markers and the gallery, and builds a gallery badge
 * whose parts are handed to a ChallengeAwardDisplay.
 */
using Ziduridi.DailyChallenge;

namespace Ziduridi.Scenery;

/// <summary>The challenge's medals: their tints, and the badge that shows one in the gallery.</summary>
public static class Medals
{
    public static Color Bronze => Color.Rgb(0xE0955A);
    public static Color Silver => Color.Rgb(0xDDE4EC);
    public static Color Gold => Color.Rgb(0xFFCB45);

    public static ChallengeAwardDisplay AddBadge(UiObject shelf, string name, Color tint)
    {
        var award = shelf.AddWell(name, Space.Tiny, Space.Medium).Flexible();
        award.AddPicture("rewards/medal", 160, tint);
        // The goal and the tick share this one strip, the label stretched across it and the tick
        // added over it.
        var status = award.AddUi("Status").Sized(height: 56);
        var goal = status.AddLabel("Goal", TextStyle.Row with { Size = 36, Alignment = Anchor.Center });
        goal.Ui.Stretch();

        // Floats at the well's top right corner, moved inwards by a small space on both axes.
        var counter = award.AddUi("Counter").Floating().Pin(Anchor.TopRight, new Vector2(72, 56), new(-Space.Small));
        // Half of the height of 56 gives a radius of 28, which makes the ends of the 72 wide
        // counter fully round.
        counter.Add(new Image { Color = Palette.Blue, CornerRadius = counter.Size.Y / 2 });
        var count = counter.AddLabel("Count", TextStyle.Caption with { Size = 34 });
        count.Ui.Stretch(new Insets(Space.Tiny, 0));

        return award.Add(new ChallengeAwardDisplay
        {
            badgeDisplay = counter,
            badgeText = count,
            activeIndicator = status.AddPicture("rewards/tick", 60).Owner,
            label = goal,
            labelTemplate = status.AddTemplate("challenge.wins"),
        });
    }
}
