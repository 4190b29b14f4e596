using Ziduridi.Data;
using Ziduridi.HintHighlight;
using Ziduridi.UI;

namespace Ziduridi.Places;

/// <summary>One of the board's thirteen piles: its cards, bottom first, its rule and its layout.</summary>
public abstract class Place : Component
{
    public const int PLACES_AMOUNT = 13;
    public const int MAX_CARD_AMOUNT = 24;

    protected readonly List<Card> cards = [];

    public enum PlaceId
    {
        WASTE,
        TABLEAU1, TABLEAU2, TABLEAU3, TABLEAU4, TABLEAU5, TABLEAU6, TABLEAU7,
        DECK,
        FOUNDATION1, FOUNDATION2, FOUNDATION3, FOUNDATION4,
    }

    public enum PlaceType
    {
        TRANSITION,
        DECK,
        FINISH,
        DECK_DRAW,
    }

    public required PlaceId id { get; init; }

    public PlaceId ID => id;

    public PlaceType Type => GetTypeFromId(id);

    /// <summary>True while a card flies towards this place.</summary>
    public bool IsLocked { get; set; }

    public IReadOnlyList<Card> Cards => cards;

    public Card? TopCard => cards.LastOrDefault();

    public bool HasCards => cards.Count > 0;

    public bool HasMovingCards => cards.Exists(card => card.IsMoving);

    /// <summary>Whether a card of this place is on its way to another.</summary>
    public bool HasLeavingCards => cards.Exists(card => card.IsLeaving);

    public PlaceDescription Description => new(id, ValuesOf(faceUp: false), ValuesOf(faceUp: true));

    protected static GameManager Manager => GameManager.Instance;

    public static PlaceType GetTypeFromId(PlaceId id) => id switch
    {
        PlaceId.WASTE => PlaceType.DECK_DRAW,
        PlaceId.DECK => PlaceType.DECK,
        >= PlaceId.FOUNDATION1 and <= PlaceId.FOUNDATION4 => PlaceType.FINISH,
        _ => PlaceType.TRANSITION,
    };

    public static Rect InflateRect(Rect rect, Card card) =>
        Rect.Between(rect.Min - card.Extents, rect.Max + card.Extents);

    public override string ToString() => id.ToString();

    public abstract bool CanPutCard(int cardValue);

    /// <summary>The card that a hint would move from here.</summary>
    public abstract Card? GetActualCard();

    public abstract List<IHighlightItem> GetHighlightItemsFrom();

    public abstract IHighlightItem? GetHighlightItemTo();

    public virtual void OrderCards(bool animated)
    {
    }

    public virtual void ClearCards()
    {
        cards.Clear();
        IsLocked = false;
    }

    public virtual bool IsCardOver(Card card) => InflateRect(Ui.GetWorldRect(), card).Contains(card.Owner.Position.XY);

    /// <summary>
    /// Moves a card, with those riding on it, from one place to another; true when that turned a card face up. Which
    /// place holds the cards changes first, so that each place then lays itself out, and raises its events, with its
    /// own cards: should that fail, the cards still lie where they belong.
    /// </summary>
    public static bool Move(Card card, Place from, Place to, bool animated)
    {
        var (leaving, arriving) = (card.Tail.Prepend(card).ToList(), to.InOrderOfArrival(card));
        from.LetGo(leaving);
        to.Hold(arriving);
        Log.Guard(() => to.LayOutArrival(arriving, animated));
        var uncovered = false;
        Log.Guard(() => uncovered = from.LayOutDeparture(leaving));
        return uncovered;
    }

    /// <summary>Takes a card out, with those riding on it; true when that turned a card face up.</summary>
    public bool RemoveCard(Card card)
    {
        var leaving = card.Tail.Prepend(card).ToList();
        LetGo(leaving);
        return LayOutDeparture(leaving);
    }

    /// <summary>Takes a card in, with those riding on it.</summary>
    public void AddCard(Card card, bool animated)
    {
        var arriving = InOrderOfArrival(card);
        Hold(arriving);
        LayOutArrival(arriving, animated);
    }

    /// <summary>The card's offset from the place, in canvas units.</summary>
    public virtual Vector3 GetCardPosition(Card card) => Vector3.Zero;

    /// <summary>Flies a card that found no other place back to its slot.</summary>
    public virtual void ReturnCard(Card card)
    {
    }

    public void SetFromDescription(PlaceDescription description, IReadOnlyDictionary<int, Card> deck)
    {
        ClearCards();
        Lay(description.cardsDown, faceUp: false);
        Lay(description.cardsUp, faceUp: true);

        void Lay(int[] values, bool faceUp)
        {
            foreach (var value in values)
            {
                deck[value].Flip(faceUp, animated: false);
                AddCard(deck[value], animated: false);
            }
        }
    }

    public void MoveToPlace(Card card, bool edgeFlip) => MoveToPlace(card, Vector3.Zero, edgeFlip);

    public void MoveToPlace(Card card, Vector3 offset, bool edgeFlip)
    {
        card.Owner.SetParent(Owner);
        card.Owner.SiblingIndex = cards.IndexOf(card);
        card.onMoved = OnCardMoved;
        if (edgeFlip)
            card.MoveWithEdgeFlip(offset);
        else
            card.MoveToPosition(offset);
    }

    public void OnCardMoved(Card card)
    {
        card.ForgetTail();
        card.onMoved = null;
        Manager.CheckWin();
    }

    /// <summary>The value of the card directly beneath a card; -1 when there is none.</summary>
    public int GetParentCard(int cardValue) =>
        cards.FindIndex(card => card.Value == cardValue) is > 0 and var index ? cards[index - 1].Value : -1;

    public bool HasCardOfKind(Card.Kind kind) => cards.Exists(card => card.CardKind == kind);

    /// <summary>Puts a card into its slot at once, on top of the others.</summary>
    public void RepositionCard(Card card)
    {
        card.Settle();
        card.PutOnTopIn(Owner);
        card.Owner.LocalPosition = GetCardPosition(card);
    }

    /// <summary>The order in which a card and those riding on it join the place: the card first, then the others.</summary>
    protected virtual List<Card> InOrderOfArrival(Card card) => [card, .. card.Tail];

    /// <summary>What each kind of place does with cards that have just joined it.</summary>
    protected abstract void LayOutArrival(IReadOnlyList<Card> arriving, bool animated);

    /// <summary>What each kind of place does once cards have left it; true when that turned a card face up.</summary>
    protected virtual bool LayOutDeparture(IReadOnlyList<Card> leaving) => false;

    protected override void OnStart() => OrientationManager.OnOrientationChanged += OnOrientationChanged;

    protected override void OnDestroy() => OrientationManager.OnOrientationChanged -= OnOrientationChanged;

    /// <summary>Puts every card into its slot at once, unless the player is holding one of them.</summary>
    protected void RepositionCards()
    {
        // A card in flight may be on its way to another place, and leaves the list as it lands.
        Array.ForEach([.. cards], card => card.Settle());
        if (!cards.Exists(card => card.isDrag))
            cards.ForEach(RepositionCard);
    }

    private void LetGo(IEnumerable<Card> leaving)
    {
        foreach (var card in leaving)
        {
            cards.Remove(card);
            card.onMoved -= OnCardMoved;
        }
    }

    private void Hold(IEnumerable<Card> arriving)
    {
        foreach (var card in arriving)
        {
            cards.Add(card);
            card.CurrentPlace = this;
        }
    }

    private void OnOrientationChanged(OrientationManager.Orientation orientation) => OrderCards(animated: false);

    private int[] ValuesOf(bool faceUp) => [.. cards.Where(card => card.FaceUp == faceUp).Select(card => card.Value)];
}
