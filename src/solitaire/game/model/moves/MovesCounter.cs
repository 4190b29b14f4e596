/*
 * Funnels four static events into one handler, which reports a move to the game settings unless
 * the game is completed. An undo therefore adds to the count instead of taking from it. OnStart
 * and OnDestroy must name the same events, because a static event holds on to its subscribers.
 */
using static PlaceModified;

/// <summary>Counts every card move, undo and draw-one stock step until the game is decided.</summary>
public class MovesCounter : Component
{
    public required GameSettings gameSettings { get; init; }

    protected override void OnStart()
    {
        BoardModified.MovedCard += MovedCard;
        BoardModified.UndoCard += MovedCard;
        DeckVisualDraw1.OnPickedNextCard += OnMove;
        DeckVisualDraw1.OnPickedPreviousCard += OnMove;
    }

    protected override void OnDestroy()
    {
        BoardModified.MovedCard -= MovedCard;
        BoardModified.UndoCard -= MovedCard;
        DeckVisualDraw1.OnPickedNextCard -= OnMove;
        DeckVisualDraw1.OnPickedPreviousCard -= OnMove;
    }

    private void MovedCard(int card, PlacesTypes from, PlacesTypes to) => OnMove();

    private void OnMove()
    {
        if (!gameSettings.IsCompleted)
            gameSettings.AddMove();
    }
}
