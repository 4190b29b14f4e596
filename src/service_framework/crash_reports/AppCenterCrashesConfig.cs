/*
 * Holds the options template that QCrashreportAppCenter requires before it starts crash reporting;
 * the inherited AutoInit flag decides whether that start happens by itself.
 */
using Quay.Utils.Runtime.Configs.API;
using Solitaire.Platform.Crashes;

namespace Quay.CrashreportAppCenter;

/// <summary>The config of crash reporting.</summary>
public sealed class AppCenterCrashesConfig : FeatureConfigBase
{
    private CrashReportOptions? configTemplate = null;

    public CrashReportOptions? ConfigTemplate => configTemplate;

    public override void RegisterManualInitializers() =>
        AddManualInitializer("Crashreport - AppCenter", QCrashreportAppCenter.Init);
}
