/// <summary>Fills the stars up to the one that the pointer is over.</summary>
public sealed class RatingPreview : Component
{
    public required (Button Button, Image Filling)[] Stars { get; init; }

    protected override void OnLateFrame()
    {
        var hovered = Array.FindLastIndex(Stars, static star => star.Button.IsHovered);
        for (var i = 0; i < Stars.Length; i++)
            Stars[i].Filling.Enabled = i <= hovered;
    }
}
