/// <summary>A turn of the draw-three stock.</summary>
[Serializable]
public sealed class UpdateDeckDraw3Move(int cardsToMove) : MoveModified(count: false)
{
    public int CardsToMove { get; set; } = cardsToMove;
}
