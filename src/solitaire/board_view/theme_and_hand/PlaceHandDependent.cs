/// <summary>Moves its object to the side of the player's hand, with the cards of any place view on it.</summary>
public sealed class PlaceHandDependent : LeftHandDependent
{
    public required Vector3 righthandPosition { get; init; }
    public required Vector3 lefthandPosition { get; init; }

    protected override void OnChanged()
    {
        Place(Owner, righthandPosition, lefthandPosition);
        Owner.Get<PlaceVisual>()?.Refresh();
    }
}
