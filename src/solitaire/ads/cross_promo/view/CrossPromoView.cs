using QuayEXT.CrossPromo.View.BottomPanel;
using QuayEXT.CrossPromo.View.ContentPanel;
using QuayEXT.CrossPromo.View.TopPanel;

namespace QuayEXT.CrossPromo.View;

/// <summary>The root of the panel: banners at the top, a grid of games, and a bar with the close button.</summary>
public sealed class CrossPromoView : Component
{
    public required TopPanelContainer TopPanelContainer { get; init; }
    public required ContentPanelContainer ContentPanelContainer { get; init; }
    public required TemplateAsset BottomPanelContainerDefaultTemplate { get; init; }

    /// <summary>Made when the service sets the panel up.</summary>
    public BottomPanelContainer? BottomPanelContainer { get; set; }
}
