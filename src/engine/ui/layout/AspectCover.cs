namespace Solitaire.Engine;

/// <summary>Centres its object's image on the parent, just large enough to cover it without distortion.</summary>
public sealed class AspectCover : Layout
{
    protected override void Arrange()
    {
        if (Owner.Get<Image>()?.Sprite?.Cell.Size is not { } picture)
            return;

        var scale = ((UiObject)Owner.Parent!).Size / picture;
        Ui.Pin(Anchor.Center, picture * Math.Max(scale.X, scale.Y));
    }
}
