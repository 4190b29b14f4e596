using Quay.AnalyticsTally.Runtime.Implementation;

namespace Oakline.Analytics;

/// <summary>Says which business-intelligence config is in force, and answers for its SKU.</summary>
public sealed class TallyAnalyticsSettings : Asset, IAnalyticsParameterValueProvider
{
    private const string FOLDER = "Oakline";

    private TallyAnalyticsConfig? config = null;
    private bool active = false;
    private ParameterNameSource? skuKey = null;

    public static string ProjectID => GetActive()?.config?.ProjectName ?? "";
    public static string ProjectSku => GetActive()?.config?.Sku ?? "";

    // Every event asks for the SKU, so the folder is listed only once.
    private static List<TallyAnalyticsSettings> All => field ??= Assets.LoadAll<TallyAnalyticsSettings>(FOLDER);

    public static TallyAnalyticsSettings? GetActive() => All.Find(settings => settings.active);

    public object GetAnalyticsParameterValue(ParameterNameSource key)
    {
        if (key.Key == skuKey?.Key)
            return ProjectSku;

        Log.Error($"Only SKU with \"{skuKey?.Key}\" key can be provided! Argument key was: {key.Key}");
        return "";
    }

    /// <summary>For authoring tools: an active asset switches the others off.</summary>
    public void OnEdited()
    {
        if (active)
            All.ForEach(settings => settings.active = settings == this);
    }
}
