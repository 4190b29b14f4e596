using Ziduridi.Data;
using Ziduridi.HintHighlight;
using Ziduridi.Places;

namespace Ziduridi;

// The hint and the quick tap, which both ask for the most useful move.
public sealed partial class GameManager
{
    public event Action? OnHint;

    private MoveSearch Search => field ??= new MoveSearch(deckPlace, deckDrawPlace, finishPlaces, transitionPlaces);

    /// <summary>Points at a useful move, or says that there is none.</summary>
    public void Hint()
    {
        if (!ControlsEnabled || IsIniting || HighlightHandler.IsHighlighting || places.Exists(place => place.IsLocked))
            return;

        var container = GetHighlightContainer();
        if (!container.CanHighlight)
        {
            highlightHandler.ShowNoMoreMoves();
            return;
        }

        highlightHandler.SetVeilColor(Color.Black.WithAlpha(0.15f));
        highlightHandler.ShowHighlight(container);
        OnHint?.Invoke();
    }

    public HighlightContainer GetHighlightContainer()
    {
        var move = GetAvailableMove();
        if (!move.IsValid())
            return new HighlightContainer();

        var (card, source) = (serializedDeck[move.CardValue], serializedPlaces[move.from]);
        var isFromStock = source == deckPlace;

        // A foundation offers nothing to move, but its top card may come down.
        var isWholeRun = isFromStock || (source.GetActualCard() == card && source is not FinishPlace);
        return new HighlightContainer
        {
            from = isWholeRun ? source.GetHighlightItemsFrom() : [card],
            to = card.FaceUp && !isFromStock ? serializedPlaces[move.to].GetHighlightItemTo() : null,
        };
    }

    /// <summary>Where a tapped card goes, if anywhere.</summary>
    public Place? CardQuickTap(Card card)
    {
        if (IsAnyCardMoving)
            return null;

        var move = GetAvailableMove();
        return move.cardValue == card.Value ? serializedPlaces[move.to] : Search.DestinationOf(card);
    }

    private Move GetAvailableMove() => Search.Find();
}
