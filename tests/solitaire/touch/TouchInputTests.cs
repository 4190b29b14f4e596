/*
 * Records the touch phase at the end of each frame and compares the whole sequence for a drag and
 * for a click whose press and release arrive together.
 */
using Solitaire.Game.Tests.Persistence;
using static TouchPhase;

namespace Solitaire.Game.Tests.Touch;

public sealed class TouchInputTests
{
    [Fact]
    public void A_drag_and_an_instant_click_both_go_through_their_phases()
    {
        using var app = RecordsApp.LaunchWith(PresentationServices.Build);
        List<TouchPhase> phases = [];
        App.FrameEnded += () => phases.Add(TouchInputManager.Touch.Phase);

        app.Press(new Vector2(100, 100));
        app.Step();
        app.MoveTo(new Vector2(110, 110));
        // The move is 10 on both axes, and such a tie counts as vertical.
        Assert.Equal(SwipeDirection.Up, TouchInputManager.Touch.swipe);
        app.Release(new Vector2(110, 110));
        app.Send(new HostEvent.PointerPressed(Vector2.One), new HostEvent.PointerReleased(Vector2.One));
        app.Step(2);

        // The instant click must still show Began and Ended in separate frames; Canceled is what
        // follows once no touch is left.
        Assert.Equal([Began, Stationary, Moved, Ended, Began, Ended, Canceled], phases);
    }
}
