/// <summary>Moves the stock, the waste and the anchors of the drawn cards to the side of the player's hand.</summary>
public sealed class DeckHandDependent : LeftHandDependent
{
    public required PlaceVisual deck { get; init; }
    public required Vector3 deckRighthandPosition { get; init; }
    public required Vector3 deckLefthandPosition { get; init; }

    public required PlaceVisual waste { get; init; }
    public required Vector3 wasteRighthandPosition { get; init; }
    public required Vector3 wasteLefthandPosition { get; init; }

    /// <summary>
    /// Unlike the deck and the waste, an anchor may be left out; Place is then handed null for it,
    /// and its two positions stay at zero.
    /// </summary>
    public SceneObject? p0 { get; init; }
    public Vector3 p0RighthandPosition { get; init; }
    public Vector3 p0LefthandPosition { get; init; }

    public SceneObject? p1 { get; init; }
    public Vector3 p1RighthandPosition { get; init; }
    public Vector3 p1LefthandPosition { get; init; }

    public SceneObject? p2 { get; init; }
    public Vector3 p2RighthandPosition { get; init; }
    public Vector3 p2LefthandPosition { get; init; }

    /// <summary>
    /// Each object goes to Place with its right-hand position first and its left-hand one second;
    /// swapping the two would mirror the layout.
    /// </summary>
    protected override void OnChanged()
    {
        Place(deck.Owner, deckRighthandPosition, deckLefthandPosition);
        Place(waste.Owner, wasteRighthandPosition, wasteLefthandPosition);
        Place(p0, p0RighthandPosition, p0LefthandPosition);
        Place(p1, p1RighthandPosition, p1LefthandPosition);
        Place(p2, p2RighthandPosition, p2LefthandPosition);
        // Has to follow the moves: a place works out its cards' slots from its own position, so
        // refreshing earlier would lay the stock out on the old side.
        deck.Refresh();
    }
}
