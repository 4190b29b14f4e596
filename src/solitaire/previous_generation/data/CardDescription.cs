using Ziduridi.Places;

namespace Ziduridi.Data;

/// <summary>Which card a card is, where it lies and which side it shows.</summary>
[Serializable]
public struct CardDescription(Place.PlaceId placeId, bool cardFaceUp, int value)
{
    public Place.PlaceId placeId = placeId;
    public bool cardFaceUp = cardFaceUp;
    public int value = value;

    public readonly Card.Kind Kind => Card.KindFromValue(value);

    public readonly Card.Suit Suit => Card.SuitFromValue(value);
}
