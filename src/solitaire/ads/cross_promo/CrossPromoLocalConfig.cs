/*
 * Supplies the templates, canvas settings and orientation from which CrossPromoService builds and
 * opens the panel. It is read through Current, once in SetUp and again at each opening, so an
 * orientation changed between openings takes effect at the next one, while a changed template does
 * not rebuild an existing panel.
 */
using Quay.Utils.Runtime.Configs.API;
using Solitaire.Platform;

namespace QuayEXT.CrossPromo;

/// <summary>What the cross-promotion panel is built from.</summary>
public sealed class CrossPromoLocalConfig : AbstractConfig
{
    /// <summary>
    /// The null! only quiets the compiler: SetUp calls Create on this template without a null
    /// check, so the config must provide it.
    /// </summary>
    private TemplateAsset crossPromoRootTemplate = null!;
    private TemplateAsset tileContainerTemplate = null!;
    private TemplateAsset bannerTileContainerTemplate = null!;
    private TemplateAsset bulletPointView = null!;
    private bool useDefaultAppOrientation = false;
    private ScreenOrientation defaultAppOrientation = default;
    private Vector2 baseResolution = new(1080, 1920);
    private int crossPromoCanvasSortingOrder = 0;
    /// <summary>
    /// When null, SetUp takes the default bottom panel named by the root view.
    /// </summary>
    private TemplateAsset? customBottomPanelContainer = null;
    private List<string> iOSEnabledCustomURLSchemes = [];
    private List<string> iOSGameCustomURLSchemes = [];

    public TemplateAsset CrossPromoRootTemplate => crossPromoRootTemplate;
    public TemplateAsset TileContainerTemplate => tileContainerTemplate;
    public TemplateAsset BannerTileContainerTemplate => bannerTileContainerTemplate;
    public TemplateAsset BulletPointView => bulletPointView;

    /// <summary>Whether closing goes to <see cref="DefaultAppOrientation"/>, not back to the earlier one.</summary>
    public bool UseDefaultAppOrientation => useDefaultAppOrientation;

    public ScreenOrientation DefaultAppOrientation => defaultAppOrientation;
    public Vector2 BaseResolution => baseResolution;
    public int CrossPromoCanvasSortingOrder => crossPromoCanvasSortingOrder;
    public TemplateAsset? CustomBottomPanelContainer => customBottomPanelContainer;
    public IReadOnlyList<string> EnabledCustomURLSchemesiOS => iOSEnabledCustomURLSchemes;
    public IReadOnlyList<string> GameCustomURLSchemesiOS => iOSGameCustomURLSchemes;

    /// <summary>
    /// The result is assumed to exist, so callers need the config to be registered; SetUp checks
    /// HasConfig before its first read.
    /// </summary>
    internal static CrossPromoLocalConfig Current => QConfigs.GetConfig<CrossPromoLocalConfig>()!;
}
