/*
 * Starts a card's move, either thrown or straight, and follows it through its end to a second
 * move. `IsMoving` and the number of callbacks are compared together at each stage.
 */
namespace Solitaire.Game.Tests.BoardView;

public sealed class CardAnimationsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_is_under_way_until_it_ends_by_itself_and_then_completes_once(bool isThrown)
    {
        using var app = TestApp.LaunchEmpty();
        var card = app.Root.AddChild("Card");
        var animations = card.Add(new CardAnimations
        {
            visuals = card,
            flightSpeed = 20,
            flyingTime = 0.3f,
            forcesLerpSpeed = 2,
        });
        var arrivals = 0;
        if (isThrown)
            animations.StartThrowAnimation(Vector3.UnitX, Vector3.UnitY, () => arrivals++);
        else
            animations.StartMoveAnimation(Vector3.UnitX, 0.3f, Ease.Linear, () => arrivals++);

        app.Step();
        Assert.Equal((true, 0), (animations.IsMoving, arrivals));

        app.Run(1);
        // Both kinds last 0.3 seconds, so one second is ample.
        Assert.Equal((false, 1), (animations.IsMoving, arrivals));

        // Ending a finished move must not call back again, and the next move must not inherit the
        // old callback.
        animations.EndMove();
        animations.StartMoveAnimation(Vector3.Zero, 0.3f, Ease.Linear);
        Assert.Equal((true, 1), (animations.IsMoving, arrivals));
    }
}
