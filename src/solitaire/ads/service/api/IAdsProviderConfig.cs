using Quay.Ads.Runtime.Implementation;

namespace Quay.Ads.Runtime.API;

/// <summary>A provider's application id and placements.</summary>
public interface IAdsProviderConfig
{
    string AppId { get; }

    IReadOnlyList<AdPlacementData> AdPlacementData { get; }

    AdPlacementData? GetPlacementData(string placementId);

    /// <summary>The default placement of a kind, which is the first listed.</summary>
    AdPlacementData? GetPlacementData(PlacementType type);
}
