namespace QuayEXT.GenericGDPR;

/// <summary>Opens the link under a click on the label of its object.</summary>
public sealed class Hyperlink : Component, IClickHandler
{
    private Label? hyperlink;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (hyperlink?.LinkAt(pointer.Position) is { } address)
            App.OpenUrl(address);
    }

    protected override void OnCreate()
    {
        hyperlink = Owner.Get<Label>();
        hyperlink?.BlocksPointer = true;
    }
}
