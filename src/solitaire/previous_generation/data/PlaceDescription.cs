using Ziduridi.Places;

namespace Ziduridi.Data;

/// <summary>The snapshot of one pile: its face-down and its face-up card values, bottom first.</summary>
[Serializable]
public struct PlaceDescription(Place.PlaceId id, int[] cardsDown, int[] cardsUp)
{
    public Place.PlaceId id = id;
    public int[] cardsDown = cardsDown;
    public int[] cardsUp = cardsUp;

    public PlaceDescription(Place.PlaceId id)
        : this(id, new int[Place.MAX_CARD_AMOUNT], new int[Place.MAX_CARD_AMOUNT])
    {
    }
}
