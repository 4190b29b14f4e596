using Ziduridi.HintHighlight;

namespace Ziduridi.Places;

/// <summary>The stock: it deals to the waste, takes the waste back, and counts the passes that Vegas limits.</summary>
public sealed class DeckPlace : HighlightablePlace
{
    public const string PASS_COUNT_KEY = "deckPlacePassCount";

    private bool isBusy;

    /// <summary>How many cards a click draws, which is also the number of passes that Vegas allows.</summary>
    public static int DrawSize => Settings.Draw3Cards ? 3 : 1;

    public required Sprite commonSprite { get; init; }
    public required Sprite endSprite { get; init; }
    public required Image mainImage { get; init; }
    public required DeckDrawPlace drawPlace { get; init; }

    /// <summary>How often the stock has run out in this game.</summary>
    public int PassCount
    {
        get => Preferences.GetInt(Manager.KeyPrefix + PASS_COUNT_KEY);
        set => Preferences.SetInt(Manager.KeyPrefix + PASS_COUNT_KEY, value);
    }

    private bool CanBeTurned => Manager.AcceptsMoves && !isBusy && !HasMovingCards && !drawPlace.HasMovingCards;

    public override bool CanPutCard(int cardValue) => false;

    public override Card? GetActualCard() => TopCard;

    public override List<IHighlightItem> GetHighlightItemsFrom() => [TopCardOrSelf];

    public override IHighlightItem? GetHighlightItemTo() => null;

    public override void OrderCards(bool animated) => RepositionCards();

    public override void ClearCards()
    {
        base.ClearCards();
        isBusy = false;
    }

    protected override List<Card> InOrderOfArrival(Card card) => [card, .. card.Tail.Reverse()];

    protected override void LayOutArrival(IReadOnlyList<Card> arriving, bool animated)
    {
        foreach (var card in arriving)
        {
            card.ShadowVisible = false;
            if (animated)
                MoveToPlace(card, edgeFlip: false);
            else
                RepositionCard(card);
            card.Flip(face: false, animated: false);
            card.onClick = OnCardClick;
        }
    }

    protected override bool LayOutDeparture(IReadOnlyList<Card> leaving)
    {
        foreach (var card in leaving)
            card.onClick = null;
        return false;
    }

    /// <summary>Whether the waste may no longer be turned over.</summary>
    public bool IsClosed() => Settings.IsVegas && PassCount >= DrawSize;

    public void UpdateGfx() => mainImage.Sprite = IsClosed() ? endSprite : commonSprite;

    /// <summary>Draws the next card, or the next three.</summary>
    public void OnCardClick()
    {
        if (!CanBeTurned || TopCard is not { } top || (HighlightHandler.IsHighlighting && !top.HasHighlightAnimation))
            return;

        isBusy = true;
        var card = cards[Math.Max(cards.Count - DrawSize, 0)];
        card.CollectTail();
        card.OnAnimationFinished += FreeBusyState;
        card.ChangePlace(drawPlace, animated: true);
        if (!HasCards)
            CountPasses(1);
    }

    public void FreeBusyState(Card card)
    {
        isBusy = false;
        card.OnAnimationFinished -= FreeBusyState;
    }

    /// <summary>A click on the stock's spot: draws, or turns the waste over when nothing is left to draw.</summary>
    public void OnClick()
    {
        if (HasCards)
        {
            OnCardClick();
        }
        else if (CanBeTurned && drawPlace.HasCards && !IsClosed())
        {
            TakeFromWaste(drawPlace.Cards.Count);
            Manager.CardNewPlace(drawPlace, this, cards[0], flip: false);
        }
    }

    /// <summary>Takes back the cards of the last draw, and the pass that it may have ended.</summary>
    public void UndoDraw(int count)
    {
        if (!HasCards && PassCount > 0)
            CountPasses(-1);
        TakeFromWaste(count);
    }

    public void TransferAllToWastePile()
    {
        while (TopCard is { } card)
            card.ChangePlace(drawPlace, animated: false);
        mainImage.Sprite = endSprite;
    }

    private void TakeFromWaste(int count)
    {
        foreach (var card in drawPlace.Cards.Reverse().Take(count).ToList())
        {
            drawPlace.RemoveCard(card);
            AddCard(card, animated: false);
        }
    }

    private void CountPasses(int change)
    {
        PassCount += change;
        UpdateGfx();
    }
}
