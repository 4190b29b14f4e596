/// <summary>The mark under the stock: it offers a recycle for as long as there is a card to turn back.</summary>
public sealed class StockMark : Component
{
    public required DeckPlaceVisual stock { get; init; }
    public required PlaceVisual waste { get; init; }
    public required Sprite recycle { get; init; }
    public required Sprite spent { get; init; }

    protected override void OnLateFrame() =>
        Owner.Get<SpriteView>()!.Sprite = stock.HasCards || waste.HasCards ? recycle : spent;
}
