namespace QuayEXT.GenericGDPR;

/// <summary>Opens the link under a click on the label of its object.</summary>
public sealed class Hyperlink : Component, IClickHandler
{
    private Label? hyperlink;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Uri.TryCreate(hyperlink?.LinkAt(pointer.Position), UriKind.Absolute, out var address))
            App.Host.OpenUrl(address);
    }

    protected override void OnCreate()
    {
        hyperlink = Owner.Get<Label>();
        hyperlink?.BlocksPointer = true;
    }
}
