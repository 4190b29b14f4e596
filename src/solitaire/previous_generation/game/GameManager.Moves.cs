using Ziduridi.Data;
using Ziduridi.Places;
using Ziduridi.Scoring;

namespace Ziduridi;

// Recording and undoing moves.
public sealed partial class GameManager
{
    private readonly Stack<Move> history = new();

    /// <summary>Raised for every recorded move: from where, to where, and whether it turned a card.</summary>
    public event Action<Place.PlaceType, Place.PlaceType, bool>? OnCardMove;

    /// <summary>Raised at the move that starts the clock.</summary>
    public event Action? OnGamePlayed;

    public event Action? OnUndo;

    /// <summary>Raised before <see cref="OnUndo"/> with the move that was undone.</summary>
    public event Action<Move>? OnMoveUndone;

    /// <summary>The moves of the finishing sequence, which count but are not in the history.</summary>
    public int FakeMoves { get; set; }

    public int MovesCount => history.Count + FakeMoves;

    /// <summary>How often the waste has been turned back into the stock in this game.</summary>
    public int PassesThroughDeck =>
        history.Count(move => move.from == Place.PlaceId.WASTE && move.to == Place.PlaceId.DECK);

    /// <summary>
    /// The first place that a released card lies over and may be put on. A place that a card is leaving would judge by
    /// that card, so it takes none until the card has gone.
    /// </summary>
    public Place? GetCardNewPlace(int cardValue) => places.Find(place => !place.IsLocked && !place.HasLeavingCards
        && place.IsCardOver(serializedDeck[cardValue]) && place.CanPutCard(cardValue));

    public bool CardHasTail(int cardNr) => serializedDeck[cardNr].Tail.Count > 0;

    /// <summary>Records a move that a card or the stock has made.</summary>
    public void CardNewPlace(Place oldPlace, Place newPlace, Card card, bool flip)
    {
        var scoreBefore = ScoringController.Scores;
        history.Push(new Move(card.Value, newPlace.ID, oldPlace.ID, flip));
        Screens.UpdateMoves(history.Count);
        OnCardMove?.Invoke(oldPlace.Type, newPlace.Type, flip);
        KeepPoints(ScoringController.Scores - scoreBefore);
        if (!isPlaying)
        {
            isPlaying = true;
            Statistics.StartGame();
            OnGamePlayed?.Invoke();
        }

        SaveCurrentState();
        CheckWin();
    }

    public void Undo()
    {
        if (!AcceptsMoves || IsAnyCardMoving || !history.TryPop(out var move))
            return;

        highlightHandler.HideHighlight();
        var isUndone = TryUndoMove(move);
        if (!isUndone)
            Log.Error($"[UndoMove]{move}\nGameState:{Preferences.GetString(GameStateKey)}");

        SaveCurrentState();
        Screens.UpdateHUD();
        if (!isUndone)
            return;

        CheckWin();
        OnMoveUndone?.Invoke(move);
        OnUndo?.Invoke();
    }

    // Where the score stopped at 0, a move changed it by less than its points, and its undo must give back no more.
    private void KeepPoints(int points)
    {
        var move = history.Pop();
        move.points = points;
        history.Push(move);
    }

    private bool TryUndoMove(Move move)
    {
        var (from, to) = (serializedPlaces[move.from], serializedPlaces[move.to]);
        if (!serializedDeck.TryGetValue(move.CardValue, out var card) || card.CurrentPlace != to
            || (move.Flip && !from.HasCards))
            return false;

        if (from == deckPlace)
        {
            deckPlace.UndoDraw(SizeOfLastDraw());
            return true;
        }

        if (move.Flip)
            from.TopCard!.Flip(face: false, animated: false);
        card.CollectTail();
        Place.Move(card, from: to, to: from, animated: false);
        card.ForgetTail();
        return true;
    }

    // A record names one card only. Every draw of a pass is full but its last, so the cards drawn in the pass tell.
    private int SizeOfLastDraw()
    {
        var playedInPass = history.TakeWhile(move => move.to != Place.PlaceId.DECK)
            .Count(move => move.from == Place.PlaceId.WASTE);
        return (deckDrawPlace.Cards.Count + playedInPass - 1) % DeckPlace.DrawSize + 1;
    }
}
