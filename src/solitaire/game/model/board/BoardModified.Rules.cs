using System.Diagnostics.CodeAnalysis;
using static PlaceModified;

// Where a card may go, which move is useful, and when the game is decided.
public partial class BoardModified
{
    public bool TryPullCard(int cardValue) =>
        GetPlace(GetCardPlace(cardValue))?.CanPullCard(GetCard(cardValue)) ?? false;

    public bool CheckIfCanPutCard(int cardValue, PlacesIds toPlace)
    {
        var card = GetCard(cardValue);
        return GetPlace(card.PlaceId) is { } source
            && GetPlace(toPlace) is { } target
            && source.CanPullCard(card)
            && !(target.Type == PlacesTypes.FOUNDATION && source.HasTail(card.Info))
            && target.CanPutCard(card);
    }

    public bool TryPutCard(int cardValue, PlacesIds toPlace) =>
        CheckIfCanPutCard(cardValue, toPlace) && MakeMove(MoveOf(cardValue, (int)toPlace));

    /// <summary>Sends a tapped card to the first place that takes it.</summary>
    public bool TryQuickTapTwice(int cardValue) =>
        GetCard(cardValue).FacingUp
        && GetPossiblePlaces(cardValue) is [int first, ..]
        && MakeMove(MoveOf(cardValue, first));

    /// <summary>The places that take the card, foundations first; null when it cannot be picked up.</summary>
    public List<PlaceModified>? GetPossiblePlaces(CardModified card)
    {
        if (GetPlace(card.PlaceId) is not { } source || !source.CanPullCard(card))
            return null;

        List<PlaceModified> places = [];
        if (!source.HasTail(card.Info))
            AddAccepting(PlacesIds.FOUNDATION1, PlacesIds.FOUNDATION4);
        AddAccepting(PlacesIds.TABLEAU1, PlacesIds.TABLEAU7);
        return places;

        void AddAccepting(PlacesIds first, PlacesIds last)
        {
            for (var id = first; id <= last; id++)
            {
                if (_places[id].CanPutCard(card))
                    places.Add(_places[id]);
            }
        }
    }

    /// <summary>The ids of the places that take the card; null when there is none.</summary>
    public int[]? GetPossiblePlaces(int cardValue) =>
        GetPossiblePlaces(GetCard(cardValue)) is { Count: > 0 } places
            ? [.. places.Select(place => (int)place.Id)]
            : null;

    /// <summary>Finds the first place where moving the card gains something.</summary>
    public bool GetPossiblePlace(int cardValue, out int placeId)
    {
        var card = GetCard(cardValue);
        var target = card.FacingUp ? GetPossiblePlaces(card)?.Find(place => IsUseful(card, place)) : null;
        placeId = target is null ? -1 : (int)target.Id;
        return target is not null;
    }

    /// <summary>
    /// Finds the next useful move: a whole run, else a stock card, else the top card of a pile. Where none gains
    /// at once, the first move of the shortest way that does; on such a way, its next move, unless the useful one
    /// already gets further than the board stood where the way began. A won board has none, and is not searched: its
    /// auto-complete asks once more after the last card, as the win begins.
    /// </summary>
    public virtual bool GetAvailableMove([NotNullWhen(true)] out MoveModified? move)
    {
        move = null;
        if (CheckIfGameIsWon())
            return false;

        var planned = _wayOn.HasWay && _wayOn.Read(this) && _wayOn.TryFollow(out var step) && Allows(step)
            ? MoveOf(step)
            : null;
        if (FindUsefulMove(out move) && (planned is null || GainsOnWay(move)))
            return true;

        move = planned ?? (_wayOn.Read(this) && _wayOn.TryFind(out var first) ? MoveOf(first) : null);
        return move is not null;
    }

    public bool TryMakeAvailableMove()
    {
        if (!GetAvailableMove(out var move))
            return false;

        MakeMove(move);
        return true;
    }

    public bool CheckIfThereIsAvabileMove() => GetAvailableMove(out _);

    /// <summary>Whether the useful moves alone are sure to finish the game.</summary>
    public virtual bool CheckIfGameCanBeCompleted() => Array.TrueForAll(_collection.Cards, card => card.FacingUp);

    public virtual bool CheckIfGameIsWon() =>
        GetPlaces<FinishPlaceModified>().All(foundation => foundation.CardsCount == CardModified.KINDS_AMOUNT);

    public bool TryAutoComplete() => CheckIfGameCanBeCompleted();

    private void CheckBoard()
    {
        // Listeners answer by setting the record's flags, which keeps each event to once a game.
        if (!gameSettings.IsCompleted && CheckIfGameCanBeCompleted())
            OnGameCanBeCompleted?.Invoke();
        if (!gameSettings.IsGameEnded && CheckIfGameIsWon())
            OnGameWon?.Invoke();
        if (gameSettings.IsPlaying && !CheckIfThereIsAvabileMove())
            OnGameFailed?.Invoke();
    }

    private bool FindUsefulMove([NotNullWhen(true)] out MoveModified? move)
    {
        foreach (var card in CardsWorthMoving())
        {
            if (!GetPossiblePlace(card.CardValue, out var placeId))
                continue;

            move = MoveOf(card.CardValue, placeId);
            return true;
        }

        move = null;
        return false;
    }

    /// <summary>Whether a useful move gets further than the way on that the board stands on.</summary>
    private bool GainsOnWay(MoveModified move)
    {
        if (move is not MoveBetweenPlaces { FromPlace: var from, ToPlace: var to, Card: var card })
            return false;

        var source = _places[(PlacesIds)from];
        var index = GetCard(card).PlaceIndex;
        var home = GetPlaces<FinishPlaceModified>().Sum(place => place.CardsCount);
        return source.Type == PlacesTypes.DECK
            || (source.Type == PlacesTypes.TABLEAU && index > 0 && !source.GetCardAt(index - 1).FacingUp)
            || (_places[(PlacesIds)to].Type == PlacesTypes.FOUNDATION && home + 1 > _wayOn.HomeAtStart);
    }

    private bool Allows(WayOnSearch.Step step) => step.IsReset
        ? GetPlace(PlacesIds.DECK) is DeckPlaceDraw3Modified { CanBeShuffled: true }
        : GetCardPlace(step.Card) == step.From && CheckIfCanPutCard(step.Card, (PlacesIds)step.To);

    private MoveModified MoveOf(WayOnSearch.Step step) =>
        step.IsReset ? new ShuffleDeckDraw3() : new MoveBetweenPlaces(step.Card, step.From, step.To);

    private IEnumerable<CardInfo> CardsWorthMoving()
    {
        var piles = Array.FindAll(GetPlaces<TableupPlaceModified>(), pile => pile.HasCards);
        return piles.Select(pile => pile.GetHighestFacedUpCard())
            .Concat(_places[PlacesIds.DECK].Cards ?? [])
            .Concat(piles.Select(pile => pile.LastCard));
    }

    private bool IsUseful(CardModified card, PlaceModified target)
    {
        var source = _places[(PlacesIds)card.PlaceId];
        if (source.Type == PlacesTypes.DECK)
            return true;

        // Emptying a pile is worth it, unless a king only trades it for another empty one.
        if (card.PlaceIndex == 0)
            return card.Kind != CardModified.CardKinds.KING || target.HasCards;

        var under = source.GetCardAt(card.PlaceIndex - 1);
        return !under.FacingUp
            || CardModified.ValueToKind(under.CardValue) != CardModified.ValueToKind(target.LastCard.CardValue);
    }

    private MoveBetweenPlaces MoveOf(int cardValue, int toPlace) => new(cardValue, GetCardPlace(cardValue), toPlace);
}
