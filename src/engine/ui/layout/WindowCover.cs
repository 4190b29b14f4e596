namespace Solitaire.Engine;

/// <summary>Spreads its object over the whole window, the margins beside the play area included.</summary>
public sealed class WindowCover : Layout
{
    protected override void Arrange()
    {
        var parent = Owner.Parent!;
        var window = Display.Window.Grow(1);
        var area = Rect.Between(
            parent.ToLocal(new Vector3(window.Min, 0)).XY, parent.ToLocal(new Vector3(window.Max, 0)).XY);
        Ui.Pin(Anchor.Center, area.Size, area.Center - ((UiObject)parent).Rect.Center);
    }
}
