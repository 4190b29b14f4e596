using Quay.Utils.Runtime.Configs.API;

namespace Quay.RemoteConfigsFirebase;

/// <summary>The tunables of the remote-configuration backend.</summary>
public sealed class FirebaseRemoteConfigsConfig : FeatureConfigBase
{
    private bool enableInEditor = true;
    private int cacheExpirationInSeconds = 3600;

    /// <summary>For authoring tools; a running game is never inside one.</summary>
    public bool EnableInEditor => enableInEditor;

    public int CacheExpirationInSeconds => cacheExpirationInSeconds;

    public override void RegisterManualInitializers() =>
        AddManualSynchronousInitializer("Remote Configs - Firebase", QRemoteConfigsFirebase.Init);
}
