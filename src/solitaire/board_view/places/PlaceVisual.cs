using static PlaceModified;

/// <summary>Shows one place of the model: it keeps the cards that lie there and knows where each belongs.</summary>
public class PlaceVisual : Component
{
    public const float WIDTH = CardVisual.WIDTH;
    public const float HEIGHT = CardVisual.HEIGHT;

    /// <summary>How much nearer each card of a pile lies than the one below it.</summary>
    protected const float FORWARD_SPACING = 0.5f;

    protected const string NO_SUCH_CARD = "There is no such card on that place.";

    protected BoardVisuals _visual = null!;

    public PlacesIds placeId { get; init; }

    /// <summary>The glow of the place itself.</summary>
    public Highlightable? highlight { get; init; }

    public virtual PlacesIds PlaceId => placeId;

    /// <summary>Bottom first.</summary>
    public List<CardVisual> Cards { get; protected set; } = [];

    public bool HasCards => Cards.Count > 0;
    public int CardsCount => Cards.Count;

    public void Intialize(BoardVisuals boardVisuals) => _visual = boardVisuals;

    public virtual void Prepare(PlaceModified placeInfo)
    {
    }

    public virtual void StartGame() => Refresh();

    /// <summary>Lays every card in its slot at once.</summary>
    public virtual void Refresh()
    {
        foreach (var card in Cards)
        {
            card.PlaceAt(SlotOf(card));
            card.Animations.ShowSide(ShowsFaceOf(card));
        }
    }

    public virtual void AddCardTo(CardVisual card)
    {
        if (HasCards)
            Cards[^1].AssignTo(card);
        Cards.Add(card);
    }

    public virtual void RemoveCardFrom(CardVisual card)
    {
        if (Unlink(card) is >= 0 and var index)
            Cards.RemoveAt(index);
    }

    /// <summary>Takes back a lifted card and all that ride on it.</summary>
    public virtual void PutOffCard(CardVisual card)
    {
        AddCardTo(card);
        if (card.NextCard is { } next)
            PutOffCard(next);
    }

    /// <summary>Gives up a card and all that lie on it.</summary>
    public virtual void PickCardFrom(CardVisual card)
    {
        if (Unlink(card) is >= 0 and var index)
            Cards.RemoveRange(index, Cards.Count - index);
    }

    public virtual bool GetPositionFor(CardVisual card, out Vector3 position)
    {
        var index = Cards.IndexOf(card);
        position = index < 0 ? default : GetPositionFor(index);
        return index >= 0;
    }

    /// <summary>Where a card of this place belongs.</summary>
    public Vector3 SlotOf(CardVisual card) => GetPositionFor(card, out var position) ? position : default;

    /// <summary>Whether the card lies here out of the player's reach, even if it shows for a moment.</summary>
    public virtual bool Covers(CardVisual card) => false;

    public virtual Rect PlaceRect() => default;

    /// <summary>Where a dropped card counts as dropped here; empty for a place that takes none.</summary>
    public virtual Rect NextCardRect() => default;

    public virtual void OnUpdatePlace()
    {
    }

    /// <summary>Called when a card's flight to this place ends.</summary>
    public virtual void OnCardPlaced()
    {
    }

    public virtual void Highlight() => throw new NotImplementedException();

    public virtual void HighlightCard(int card) => throw new NotImplementedException();

    protected static Rect CardRectAt(Vector3 slot) => new(slot.X, slot.Y, WIDTH, HEIGHT);

    protected virtual Vector3 GetPositionFor(int index) =>
        Owner.Position + Vector3.Transform(-FORWARD_SPACING * new Vector3(0, index, index + 1), Owner.Rotation);

    protected virtual bool ShowsFaceOf(CardVisual card) => card.FacingUp;

    /// <summary>Frees the card from the one below it, and returns its index or −1.</summary>
    private int Unlink(CardVisual card)
    {
        var index = Cards.IndexOf(card);
        if (index > 0)
            Cards[index - 1].Deattach();
        return index;
    }
}
