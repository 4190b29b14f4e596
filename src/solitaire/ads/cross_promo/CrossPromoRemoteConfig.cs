using Quay.Utils.Runtime.Configs.API;

namespace QuayEXT.CrossPromo;

/// <summary>What the cross-promotion panel shows, and how. Times are in seconds, distances in pixels.</summary>
public sealed class CrossPromoRemoteConfig : FeatureConfigBase
{
    private List<TileModel> topPanelCrossPromoGameModels = [];
    private List<TileModel> crossPromoPanelGameModels = [];
    private string bottomPanelLogoSpritePath = "";
    private float bannerTileRotateFrequency = 0;
    private float bannerTileRotationDuration = 0;
    private Color notInstalledStateButtonColor = default;
    private Color installedStateButtonColor = default;
    private Color bulletPointImageColor = default;
    private float topBannerHorizontalSwipeThreshold = 0;
    private float clickDetectionThreshold = 0;
    private float imagesInteractionFadeValue = 0;
    private float imagesInteractionFadeTime = 0;
    private float bulletPointFadeTime = 0;

    public IReadOnlyList<TileModel> TopPanelCrossPromoGameModels => topPanelCrossPromoGameModels;
    public IReadOnlyList<TileModel> CrossPromoPanelGameModels => crossPromoPanelGameModels;
    public string BottomPanelLogoSpritePath => bottomPanelLogoSpritePath;

    /// <summary>The idle time before the banners move on by themselves.</summary>
    public float BannerTileRotateFrequency => bannerTileRotateFrequency;

    public float BannerTileRotationDuration => bannerTileRotationDuration;

    /// <summary>Despite its name, the colour of an installed game's button, and of the close button.</summary>
    public Color NotInstalledStateButtonColor => notInstalledStateButtonColor;

    /// <summary>The colour of an installed game's label, and of the buttons of all other games.</summary>
    public Color InstalledStateButtonColor => installedStateButtonColor;

    public Color BulletPointImageColor => bulletPointImageColor;
    public float TopBannerHorizontalSwipeThreshold => topBannerHorizontalSwipeThreshold;
    public float ClickDetectionThreshold => clickDetectionThreshold;

    /// <summary>The alpha of a picture while it is pressed.</summary>
    public float ImagesInteractionFadeValue => imagesInteractionFadeValue;

    public float ImagesInteractionFadeTime => imagesInteractionFadeTime;
    public float BulletPointFadeTime => bulletPointFadeTime;

    internal static CrossPromoRemoteConfig Current => QConfigs.GetConfig<CrossPromoRemoteConfig>()!;
}
