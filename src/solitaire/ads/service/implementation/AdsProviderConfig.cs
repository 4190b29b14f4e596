/*
 * Holds a provider's app id and placement list, and looks placements up by name or by type through
 * one shared search over the overridable list.
 */
using Quay.Ads.Runtime.API;
using Quay.Utils.Runtime.AndroidManifest;

namespace Quay.Ads.Runtime.Implementation;

/// <summary>The base of each ad provider's config.</summary>
public abstract class AdsProviderConfig : AndroidManifestKeysConfig, IAdsProviderConfig
{
    private ApplicationIdentifier appId = new();
    private List<AdPlacementData?>? adPlacementData = [];
    private bool useEditorMockProvider = true;

    public virtual string AppId => appId.Value;

    /// <summary>
    /// Null entries are dropped and a null list reads as empty; each read builds a new list.
    /// </summary>
    public virtual IReadOnlyList<AdPlacementData> AdPlacementData =>
        [.. adPlacementData?.OfType<AdPlacementData>() ?? []];

    public bool UseEditorMockProvider => useEditorMockProvider;

    public virtual AdPlacementData? GetPlacementData(string placementId) =>
        Find(data => data.PlacementId == placementId, $"for {placementId}");

    public virtual AdPlacementData? GetPlacementData(PlacementType type) =>
        Find(data => data.PlacementType == type, $"with type {type}");

    /// <summary>
    /// The first match in list order wins, so of two banner placements a lookup by type returns the
    /// earlier; no match logs an error and returns null.
    /// </summary>
    private AdPlacementData? Find(Func<AdPlacementData, bool> matches, string description)
    {
        var data = AdPlacementData.FirstOrDefault(matches);
        if (data is null)
            Log.Error($"[{GetType().Name}] Placement data {description} not found! Make sure it's set in config file!");
        return data;
    }
}
