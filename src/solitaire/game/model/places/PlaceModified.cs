using System.Diagnostics.CodeAnalysis;
using EngineLog = Solitaire.Engine.Log;

/// <summary>A pile of cards, bottom first; each subclass adds the rules of one kind of place.</summary>
public abstract class PlaceModified(PlaceModified.PlacesIds id)
{
    private readonly PlacesIds _id = id;

    /// <summary>Absent until the first card arrives.</summary>
    protected List<CardInfo>? _cards;

    private CardsCollection? _collection;

    /// <summary>The thirteen places; DECK holds the stock and its turned cards, so WASTE stays empty.</summary>
    public enum PlacesIds
    {
        WASTE,
        TABLEAU1, TABLEAU2, TABLEAU3, TABLEAU4, TABLEAU5, TABLEAU6, TABLEAU7,
        DECK,
        FOUNDATION1, FOUNDATION2, FOUNDATION3, FOUNDATION4,
    }

    /// <summary>The kinds of place.</summary>
    public enum PlacesTypes { WASTE, TABLEAU, DECK, FOUNDATION }

    /// <summary>Card, place id, index; raised before the card is stored.</summary>
    public static event Action<CardInfo, int, int>? OnPutCardOnPlace;

    public static event Action<int>? OnPlaceUpdated;

    /// <summary>Asks the board to make a follow-up move.</summary>
    public static event Func<MoveModified, bool>? OnMovePerformed;

    public PlacesIds Id => _id;
    public PlacesTypes Type => ConvertToType(_id);
    public List<CardInfo>? Cards => _cards;
    public int CardsCount => _cards?.Count ?? 0;
    public CardInfo LastCard => HasCards ? _cards[^1] : CardInfo.Empty;
    public virtual PlaceInfo Info => new((int)_id);

    [MemberNotNullWhen(true, nameof(_cards))]
    public bool HasCards => _cards is { Count: > 0 };

    private CardsCollection Collection =>
        _collection ?? throw new InvalidOperationException("The place is not on a board.");

    public static PlacesTypes ConvertToType(PlacesIds id)
    {
        switch (id)
        {
            case PlacesIds.WASTE: return PlacesTypes.WASTE;
            case >= PlacesIds.TABLEAU1 and <= PlacesIds.TABLEAU7: return PlacesTypes.TABLEAU;
            case PlacesIds.DECK: return PlacesTypes.DECK;
            case >= PlacesIds.FOUNDATION1 and <= PlacesIds.FOUNDATION4: return PlacesTypes.FOUNDATION;
            default:
                EngineLog.Warning("ArgumentOutOfRangeException");
                return PlacesTypes.WASTE;
        }
    }

    public void Initialize(CardsCollection collection) => _collection = collection;

    public CardInfo GetCardAt(int i)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(i);
        return HasCards && i < _cards.Count ? _cards[i] : CardInfo.Empty;
    }

    public virtual bool CanPullCard(CardModified card) => throw new NotImplementedException();

    /// <summary>Removes cards and hands them out, bottom first; by default only the top one.</summary>
    public virtual void PullCard(CardInfo cardToPullOut, out CardInfo[] tail)
    {
        RequireCards();
        tail = [_cards[^1]];
        _cards.RemoveAt(_cards.Count - 1);
    }

    public virtual bool CanPutCard(CardModified card) => throw new NotImplementedException();

    public virtual void PutCard(CardInfo card) => InsertCard(card, CardsCount);

    public virtual void Update() => OnPlaceUpdated?.Invoke((int)_id);

    public virtual bool FlipCard(CardInfo card, bool b)
    {
        if (_cards?.IndexOf(card) is not (>= 0 and int index))
            throw new InvalidOperationException("There is no card with that value");

        _cards[index] = new CardInfo(card.CardValue, b);
        Collection.FlipCard(card, b);
        return true;
    }

    /// <summary>Whether other cards lie on this one.</summary>
    public virtual bool HasTail(CardInfo card)
    {
        RequireCards();
        return IndexOf(card) < _cards.Count - 1;
    }

    /// <summary>Replaces the whole pile without raising an event.</summary>
    public virtual void AssignCards(List<CardInfo>? cards)
    {
        _cards = cards ?? [];
        RefreshRecordsFrom(0);
    }

    public virtual void LoadPreviousState(PlaceInfo data) => AssignCards(data.Cards?.ToList());

    public void StartGame()
    {
        for (var i = 0; i < CardsCount; i++)
            OnPutCardOnPlace?.Invoke(GetCardAt(i), (int)_id, i);
    }

    public string Log() =>
        $"{_id}/" + string.Concat((_cards ?? []).Select(card => $"{card.CardValue}-{card.FacingUp}/"));

    protected static void RequestMove(MoveModified move) => OnMovePerformed?.Invoke(move);

    [MemberNotNull(nameof(_cards))]
    protected void RequireCards()
    {
        if (!HasCards)
            throw new InvalidOperationException("There is no cards in this specific place.");
    }

    /// <summary>The index of a card that must be in the pile.</summary>
    [MemberNotNull(nameof(_cards))]
    protected int IndexOf(CardInfo card) =>
        _cards?.IndexOf(card) is >= 0 and int index
            ? index
            : throw new InvalidOperationException("There is no card with that value on this place.");

    protected void InsertCard(CardInfo card, int index)
    {
        _cards ??= [];
        OnPutCardOnPlace?.Invoke(card, (int)_id, index);
        _cards.Insert(index, card);
    }

    protected void RefreshRecordsFrom(int index)
    {
        for (var i = index; i < CardsCount; i++)
            Collection.UpdateCard(GetCardAt(i), (int)_id, i);
    }
}
