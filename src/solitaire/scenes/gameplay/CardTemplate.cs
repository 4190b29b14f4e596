/// <summary>The object of one card: two sides back to back, each with its shadow, and the hint's glow.</summary>
internal static class CardTemplate
{
    public static PoolTemplate Create() => new(id: 1, "Card", Build);

    /// <summary>
    /// The shadow, without the middle that the card hides however far the shadow falls: the shadow's margin is 24
    /// pixels, it falls 2 to 16 pixels, and the insets add what a rounded corner leaves and a few pixels to spare.
    /// </summary>
    private static Sprite Shadow => field ??= Hollow(Sprite.Load("art/board/card_shadow"));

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

    private static Sprite Hollow(Sprite whole) =>
        new(whole.Texture, whole.Cell) { Covered = new Insets(Left: 32, Bottom: 48, Right: 32, Top: 30) };

    private static SpriteView AddSide(SceneObject side)
    {
        var shadow = side.AddSprite("board/card_shadow", depth: 0.02f, Color.Black.WithAlpha(0.45f));
        (shadow.Sprite, shadow.IsOneSided) = (Shadow, true);
        shadow.Owner.Add(new CardShadow());
        return side.Add(new SpriteView { IsOneSided = true });
    }
}
