/*
 * Raises one of two scene events each time it is enabled; later changes in the lists go
 * unannounced until the next enabling.
 */
using QuayEXT.CrossPromo;

namespace Oakline.Ads;

/// <summary>Tells a scene whether the cross-promotion panel has anything to show.</summary>
public sealed class CrossPromoVisibilityMediator : Component
{
    public required CrossPromoRemoteConfig config { get; init; }
    public SceneEvent OnCrossPromoDisabled { get; } = new();
    public SceneEvent OnCrossPromoEnabled { get; } = new();

    /// <summary>
    /// Both lists must be filled: 3 panel games with 0 top ones gives false.
    /// </summary>
    public bool HasContent =>
        config.CrossPromoPanelGameModels.Count > 0 && config.TopPanelCrossPromoGameModels.Count > 0;

    protected override void OnEnable() => (HasContent ? OnCrossPromoEnabled : OnCrossPromoDisabled).Invoke();
}
