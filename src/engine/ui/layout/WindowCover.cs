namespace Solitaire.Engine;

/// <summary>Spreads its object over the whole window, the margins beside the play area included.</summary>
public sealed class WindowCover : Layout
{
    protected override void Arrange()
    {
        var parent = (UiObject)Owner.Parent!;
        var area = parent.FromScreen(Display.Window.Grow(1));
        Ui.Pin(Anchor.Center, area.Size, area.Center - parent.Rect.Center);
    }
}
