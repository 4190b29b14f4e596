/// <summary>A tableau pile: built down in alternating colours, and only a king starts an empty one.</summary>
public class TableupPlaceModified(PlaceModified.PlacesIds id) : PlaceModified(id)
{
    public override PlaceInfo Info => new TableupInfo((int)Id) { Cards = _cards?.ToArray() ?? [] };

    public override bool CanPutCard(CardModified card)
    {
        if (!HasCards)
            return card.Kind == CardModified.CardKinds.KING;

        var top = LastCard;
        return card.FacingUp
            && top.FacingUp
            && CardModified.IsLowerKind(card.CardValue, top.CardValue)
            && CardModified.DifferentColors(card.CardValue, top.CardValue);
    }

    public override bool CanPullCard(CardModified card)
    {
        RequireCards();
        _ = IndexOf(card.Info);
        return card.FacingUp;
    }

    public override void PullCard(CardInfo cardToPullOut, out CardInfo[] tail)
    {
        var index = IndexOf(cardToPullOut);
        tail = [.. _cards[index..]];
        _cards.RemoveRange(index, tail.Length);
    }

    public override void Update()
    {
        // The flip goes first, so the pile announces its final state.
        if (HasCards && !LastCard.FacingUp)
            RequestMove(new FlipMove(LastCard.CardValue, (int)Id));
        base.Update();
    }

    /// <summary>The deepest face-up card: the base of the run that can be moved.</summary>
    public CardInfo GetHighestFacedUpCard()
    {
        if (!HasCards)
            return CardInfo.Empty;

        var index = _cards.FindIndex(card => card.FacingUp);
        return index >= 0 ? _cards[index] : throw new InvalidOperationException();
    }
}
