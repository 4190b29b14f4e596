using static Ziduridi.Places.Place;

namespace Ziduridi.Data;

/// <summary>One move of the history, or the result of a search for one.</summary>
[Serializable]
public struct Move(int cardValue, PlaceId to, PlaceId from, bool flip)
{
    private const int SeparateFields = -1000;

    /// <summary>In records of early builds, the card's value, negated when the move turned a card.</summary>
    public int cardValueAndFlip = SeparateFields;
    public int cardValue = cardValue;
    public bool flip = flip;
    public PlaceId to = to;
    public PlaceId from = from;

    /// <summary>What the move did to the score, for its undo to give back; none in histories of earlier builds.</summary>
    public int? points;

    public readonly int CardValue => cardValueAndFlip <= SeparateFields ? cardValue : Math.Abs(cardValueAndFlip);

    /// <summary>Whether the move turned the card that it uncovered face up.</summary>
    public readonly bool Flip => cardValueAndFlip <= SeparateFields ? flip : cardValueAndFlip < 0;

    public static Move Empty() => new(-1, PlaceId.WASTE, PlaceId.WASTE, flip: false);

    public readonly bool IsValid() => to != from;

    public override readonly string ToString() =>
        InvariantText.Format("{0}.{1}.{2}.{3}", cardValue, flip, from, to);
}
