namespace Quay.Ads.Runtime.Implementation;

/// <summary>Ties the game's name for a placement to the network's ad unit.</summary>
public sealed class AdPlacementData
{
    private ApplicationIdentifier appId = new();
    private string? placementId = "";
    private PlacementType placementType = PlacementType.Banner;

    public string AppId => appId.Value;
    public string PlacementId => placementId ?? "";
    public PlacementType PlacementType => placementType;
}
