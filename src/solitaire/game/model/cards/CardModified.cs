/// <summary>Tracks where one card lies and how it faces; its value is suit × 13 + kind − 1.</summary>
public class CardModified(int cardValue)
{
    public const int KINDS_AMOUNT = 13;
    private const int NOWHERE = -1;

    private readonly int _cardValue = cardValue;
    private bool _facingUp;
    private int _placeId = NOWHERE;
    private int _placeIndex = NOWHERE;

    /// <summary>The suits; odd ones are red.</summary>
    public enum CardSuits { CLUB, DIAMOND, SPADE, HEART, NONE = 255 }

    /// <summary>The ranks, ace low.</summary>
    public enum CardKinds { EMPTY, ACE, TWO, THREE, FOUR, FIVE, SIX, SEVEN, EIGHT, NINE, TEN, JACK, QUEEN, KING }

    /// <summary>Card value, old place id, new place id, new index; the card still names its old place.</summary>
    public static event Action<int, int, int, int>? OnCardPlaced;

    /// <summary>Card value, place id, face up.</summary>
    public static event Action<int, int, bool>? OnCardFlipped;

    public int CardValue => _cardValue;
    public bool FacingUp => _facingUp;
    public int PlaceId => _placeId;
    public int PlaceIndex => _placeIndex;
    public bool IsPlaced => _placeId != NOWHERE;
    public CardKinds Kind => ValueToKind(_cardValue);
    public CardSuits Suit => ValueToSuit(_cardValue);
    public virtual CardInfo Info => new(_cardValue, _facingUp);

    public static CardKinds ValueToKind(int value) => (CardKinds)(value % KINDS_AMOUNT + 1);

    public static CardSuits ValueToSuit(int value) => (CardSuits)(value / KINDS_AMOUNT);

    /// <summary>The value of the suit's ace.</summary>
    public static int SuitToValue(CardSuits suit) => (int)suit * KINDS_AMOUNT;

    /// <summary>Whether the first card is exactly one rank below the second.</summary>
    public static bool IsLowerKind(int value1, int value2) => ValueToKind(value1) + 1 == ValueToKind(value2);

    /// <summary>Whether the first card is exactly one rank above the second.</summary>
    public static bool IsHigherKind(int value1, int value2) => IsLowerKind(value2, value1);

    public static bool DifferentColors(int value1, int value2) =>
        (value1 / KINDS_AMOUNT + value2 / KINDS_AMOUNT) % 2 == 1;

    public void PutOnPlace(int newPlaceId, int newPlaceIndex)
    {
        OnCardPlaced?.Invoke(_cardValue, _placeId, newPlaceId, newPlaceIndex);
        (_placeId, _placeIndex) = (newPlaceId, newPlaceIndex);
    }

    public void DropCardFromCurrentPlace() => (_placeId, _placeIndex) = (NOWHERE, NOWHERE);

    public void Reveal(bool b)
    {
        if (_facingUp == b)
            return;

        _facingUp = b;
        OnCardFlipped?.Invoke(_cardValue, _placeId, b);
    }

    public string Log() => $"{_cardValue}{(_facingUp ? 1 : 0)}";

    internal void SetSilently(bool facingUp, int placeId, int placeIndex) =>
        (_facingUp, _placeId, _placeIndex) = (facingUp, placeId, placeIndex);
}
