using Quay.RemoteConfigs;
using Quay.Utils.Runtime.Configs.API;

namespace Quay.RemoteConfigsFirebase;

/// <summary>Creates the remote-configuration backend and registers it with the facade.</summary>
public static class QRemoteConfigsFirebase
{
    private static FirebaseRemoteConfigsConfig? config;

    private static FirebaseRemoteConfigsConfig? Config => config ??= QConfigs.FindConfig<FirebaseRemoteConfigsConfig>();

    public static void AutoInit()
    {
        if (Config is { AutoInit: true })
            Init();
    }

    /// <summary>False when there is no config, and so no backend.</summary>
    public static bool Init()
    {
        if (Config is not { } backendConfig)
            return false;

        QRemoteConfigs.RegisterService(new FirebaseRemoteConfigsService(backendConfig));
        return true;
    }

    /// <summary>Calls back when the backend is ready, or at once when there is none.</summary>
    public static void Init(Action? callback)
    {
        QRemoteConfigs.OnInitComplete += Finish;
        if (!Init())
            Finish();

        void Finish()
        {
            QRemoteConfigs.OnInitComplete -= Finish;
            callback?.Invoke();
        }
    }
}
