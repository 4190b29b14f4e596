using Quay.Utils.Runtime.Configs.API;

namespace Quay.Utils.Runtime.AndroidManifest;

/// <summary>The config of a feature that contributes entries to an Android package's manifest.</summary>
public abstract class AndroidManifestKeysConfig : FeatureConfigBase
{
    protected bool autoUpdateAndroidManifest;

    public bool AutoUpdateAndroidManifest => autoUpdateAndroidManifest;

    public abstract string AndroidManifestTemplatePath { get; }

    public virtual string PackageName => GetType().Namespace ?? "";
}
