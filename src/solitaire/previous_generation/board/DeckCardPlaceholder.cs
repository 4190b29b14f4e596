namespace Ziduridi.UI;

/// <summary>A card outside the canvas that shows a face of the chosen card set.</summary>
public sealed class DeckCardPlaceholder : Component
{
    public required SpriteView frontRenderer { get; init; }
    public required SpriteView backRenderer { get; init; }

    public void UpdateCardVisuals(int cardValue)
    {
        if (cardValue is >= 0 and < Card.CARDS_AMOUNT)
            SetFaceGfx(GameData.Instance.cards[Settings.Cards].FaceOf(cardValue));
    }

    public void SetFaceGfx(Sprite sprite) => frontRenderer.Sprite = sprite;
}
