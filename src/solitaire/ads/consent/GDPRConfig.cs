/*
 * Carries the settings that QGenericGDPR and GDPRView look up through QConfigs each time they need
 * them: the window's template, its fonts, and the preference keys of earlier consents.
 */
using Quay.Utils.Runtime.Configs.API;

namespace QuayEXT.GenericGDPR;

/// <summary>How the consent window looks, and where an earlier version of the game kept its consents.</summary>
public sealed class GDPRConfig : FeatureConfigBase
{
    private TemplateAsset? template = null;
    private string gdprCustomPlayerPrefsKey = "";
    private string personalizedAdsCustomPlayerPrefsKey = "";
    private bool destroyOnAccept = true;
    private Font? defaultFont = null;
    private bool enableTranslation = true;
    private List<TranslationFont> fonts = [];

    public TemplateAsset? Template => template;
    /// <summary>
    /// While this key is empty, no earlier consent is looked up and the answer counts as not given.
    /// </summary>
    public string CustomGDPRKey => gdprCustomPlayerPrefsKey;
    public string CustomPersonalizedAdsKey => personalizedAdsCustomPlayerPrefsKey;
    public bool DestroyOnAccept => destroyOnAccept;
    public Font? DefaultFont => defaultFont;
    /// <summary>
    /// When false, the window uses the first translation row whatever the locale.
    /// </summary>
    public bool IsTranslationEnabled => enableTranslation;
    public IReadOnlyList<TranslationFont> Fonts => fonts;

    public override void RegisterManualInitializers() => AddManualInitializer("GenericGDPR", QGenericGDPR.Initialize);
}
