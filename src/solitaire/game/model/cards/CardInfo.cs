/// <summary>A card as places store it and views receive it; equality ignores the facing.</summary>
[Serializable]
public readonly struct CardInfo(int cardValue, bool facingUp = false) : IEquatable<CardInfo>
{
    /// <summary>
    /// Card values start at 0, so -1 matches no real card; default(CardInfo) holds 0, the ace of
    /// clubs, and does not equal Empty.
    /// </summary>
    public static readonly CardInfo Empty = new(-1);

    private readonly int _cardValue = cardValue;
    private readonly bool _facingUp = facingUp;

    public int CardValue => _cardValue;
    public bool FacingUp => _facingUp;

    public static bool operator ==(CardInfo left, CardInfo right) => left.Equals(right);

    public static bool operator !=(CardInfo left, CardInfo right) => !left.Equals(right);

    public bool Equals(CardInfo other) => _cardValue == other._cardValue;

    public override bool Equals(object? obj) => obj is CardInfo other && Equals(other);

    /// <summary>
    /// Built from the value alone, as Equals is, so equal cards that face differently share a hash.
    /// </summary>
    public override int GetHashCode() => _cardValue;
}
