/// <summary>The sprites that cards and places are made of.</summary>
internal static class BoardArt
{
    public static readonly Color Gold = Color.Rgb(0xFFC933);

    private const float PixelsPerUnit = 102;

    /// <summary>Adds a picture at the scale of the cards.</summary>
    public static SpriteView AddSprite(this SceneObject parent, string path, float depth, Color color)
    {
        var sprite = Sprite.Load($"art/{path}");
        var picture = parent.AddAnchor(path, new Vector3(0, 0, depth));
        return picture.Add(new SpriteView { Sprite = sprite, Size = sprite.Cell.Size / PixelsPerUnit, Color = color });
    }

    /// <summary>Adds a picture that lies flat on the table, in the theme's colour.</summary>
    public static SpriteView AddMark(this SceneObject parent, string path, float alpha = 0.55f)
    {
        var mark = parent.AddSprite(path, BoardGrid.MarkDepth, Color.White);
        mark.Owner.Add(new PlaceholdersLayoutDependant { alpha = alpha });
        return mark;
    }

    public static SpriteHighlightable AddGlow(this SceneObject parent, float depth) =>
        parent.Add(new SpriteHighlightable
        {
            spriteRenderer = parent.AddSprite("board/card_glow", depth, Gold.WithAlpha(0)),
            minAlpha = 0.35f,
            blinkEase = Ease.InOutSine,
            blinkDuration = 0.55f,
        });

    public static SceneObject AddAnchor(this SceneObject parent, string name, Vector3 localPosition = default)
    {
        var anchor = parent.AddChild(name);
        anchor.LocalPosition = localPosition;
        return anchor;
    }
}
