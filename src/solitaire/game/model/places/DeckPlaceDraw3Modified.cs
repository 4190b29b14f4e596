/// <summary>The draw-three stock: only cards that turning it forward brings to the top may be played.</summary>
public class DeckPlaceDraw3Modified : DeckPlaceModified
{
    public const int DECK_COUNT = 3;

    /// <summary>How many cards are turned over; the last of them is the top of the waste.</summary>
    private int _currentIndex;

    /// <summary>How many cards are turned over, which a saved game keeps beside the board.</summary>
    public int TurnedCount => _currentIndex;

    /// <summary>Whether starting the stock over would bring other cards within reach.</summary>
    public bool CanBeShuffled => CardsCount > DECK_COUNT && _currentIndex is not (0 or DECK_COUNT);

    /// <summary>Turns cards over, starting a new pass when the last one is over.</summary>
    public void UpdateDeck(int cardsAmount)
    {
        if (_currentIndex >= CardsCount)
            _currentIndex = 0;
        _currentIndex = Math.Min(CardsCount, _currentIndex + cardsAmount);
    }

    /// <summary>Turns as many cards over as a saved game had; false for more than the stock holds.</summary>
    public bool RestoreTurnedCount(int count)
    {
        if (count < 0 || count > CardsCount)
            return false;

        _currentIndex = count;
        return true;
    }

    /// <summary>Turns the waste back into the stock; the order of the cards never changes.</summary>
    public void ShuffleDeck() => _currentIndex = 0;

    public override bool CanPullCard(CardModified card)
    {
        var index = IndexOf(card.Info);
        var beyondTop = index - (_currentIndex - 1);
        return beyondTop >= 0 && (beyondTop % DECK_COUNT == 0 || index == CardsCount - 1);
    }

    public override void PullCard(CardInfo cardToPullOut, out CardInfo[] tail)
    {
        _currentIndex = IndexOf(cardToPullOut);
        base.PullCard(cardToPullOut, out tail);
    }

    /// <summary>Takes a card back on undo: it returns to its dealt position as the top of the waste.</summary>
    public override void PutCard(CardInfo card) => _currentIndex = AddCardInOrder(card) + 1;

    private int AddCardInOrder(CardInfo card)
    {
        var position = GetIndexFor(card);
        if (position < 0)
            throw new InvalidOperationException();

        var index = (_cards ?? []).TakeWhile(entry => GetIndexFor(entry) <= position).Count();
        InsertCard(card, index);
        RefreshRecordsFrom(index);
        return index;
    }

    private int GetIndexFor(CardInfo card) => Array.IndexOf(CardsInOrder, card.CardValue);
}
