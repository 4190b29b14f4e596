/*
 * Holds the project name, SKU and Amazon flag that TallyAnalyticsService reads when it starts,
 * with the length limits it checks.
 */
using System.Globalization;
using Quay.AnalyticsTally.Runtime.API;
using Quay.Utils.Runtime.Configs.API;

namespace Quay.AnalyticsTally.Runtime.Implementation;

/// <summary>Names the product to the "tally" analytics service.</summary>
public sealed class TallyAnalyticsConfig : FeatureConfigBase
{
    /// <summary>
    /// Both limits are text parsed at each read, so they must stay plain whole numbers. A project
    /// name of 4 characters passes and one of 5 is refused.
    /// </summary>
    private const string MAX_PROJECT_LENGTH = "4";
    private const string MAX_SKU_LENGTH = "16";

    private string projectName = "";
    private string sku = "";
    private bool amazon = false;

    public static int MaxProjectLength => int.Parse(MAX_PROJECT_LENGTH, CultureInfo.InvariantCulture);
    public static int MaxSKULength => int.Parse(MAX_SKU_LENGTH, CultureInfo.InvariantCulture);

    public string ProjectName => projectName;
    public string Sku => sku;
    public bool Amazon => amazon;

    public override void RegisterManualInitializers() =>
        AddManualInitializer("Analytics - Tally", QAnalyticsTally.Init);
}
