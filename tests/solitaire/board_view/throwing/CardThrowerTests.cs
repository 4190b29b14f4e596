/*
 * Drags a card one unit upwards at two speeds and checks where it comes to rest. The same path is
 * taken in 2 or 60 frames, so only the speed can decide between the two landing points.
 */
namespace Solitaire.Game.Tests.BoardView;

public sealed class CardThrowerTests
{
    [Theory]
    [InlineData(2, 4)]
    [InlineData(60, 0.5f)]
    public void A_fast_drag_carries_the_card_to_the_far_point_and_a_slow_one_does_not(int frames, float landing)
    {
        using var app = TestApp.LaunchEmpty();
        var camera = app.Root.AddChild("Camera").Add(new Camera());
        var card = app.Root.AddChild("Card");
        app.Root.Add(new CardThrower
        {
            breakingTime = 0.4f,
            angleToDistanceWeight = 1,
            _camera = camera,
            draggedObject = card,
            stopMarker = app.Root.AddChild("Marker"),
            _throwingCard = card.Add(new ThrowingCard { flyingTime = 0.3f, forcesLerpSpeed = 2 }),
            _potentialPoints = [new Vector3(0, 0.5f, 10), new Vector3(0, 4, 10)],
        });

        app.Drag(camera.WorldToScreen(-Vector3.UnitY), camera.WorldToScreen(Vector3.Zero), frames);
        // Longer than the flight of 0.3 seconds, so the card has landed.
        app.Run(0.5);

        Assert.Equal(new Vector3(0, landing, 10), card.Position);
    }
}
