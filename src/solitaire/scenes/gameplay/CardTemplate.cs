/// <summary>The object of one card: two sides back to back, each with its shadow, and the hint's glow.</summary>
internal static class CardTemplate
{
    /// <summary>Every card of every theme is opaque but for its rounded corners, which reach less far in than this.</summary>
    internal const float ROUNDED_CORNERS = 0.16f;

    public static PoolTemplate Create() => new(id: 1, "Card", Build);

    private static void Build(SceneObject card)
    {
        var visuals = card.AddChild("Visuals");
        var (front, back) = (visuals.AddChild("Front"), visuals.AddChild("Back"));
        back.LocalAngles = new Vector3(0, 180, 0);

        card.Add(new BoxCollider { Size = BoardGrid.CardSize });
        card.Add(new CardVisual
        {
            visuals = visuals,
            frontRenderer = AddSide(front),
            backRenderer = AddSide(back),
            highlight = front.AddGlow(depth: -0.02f),
            breakingTime = 0.3f,
            cardAnimations = card.Add(new CardAnimations
            {
                visuals = visuals,
                followTheshold = new Vector2(0, -0.82f),
                followLerp = 0.54f,
                flightSpeed = 20,
                flyingTime = 0.35f,
                forcesLerpSpeed = 2,
            }),
        });
    }

    private static SpriteView AddSide(SceneObject side)
    {
        var shadow = side.AddSprite("board/card_shadow", depth: 0.02f, Color.Black.WithAlpha(0.45f));
        shadow.IsOneSided = true;
        shadow.IsSoft = true;
        shadow.Owner.Add(new CardShadow());

        // What the card hides, the middle of its shadow and most of the card under it, is left unpainted.
        return side.Add(new SpriteView { IsOneSided = true, OpaqueCorners = ROUNDED_CORNERS });
    }
}
