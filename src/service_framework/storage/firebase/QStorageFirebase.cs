using Quay.InitFirebase;
using Quay.Storage;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Storage;

namespace Quay.StorageFirebase;

/// <summary>Registers the three storage services once the cloud app is up.</summary>
public static class QStorageFirebase
{
    private static readonly QLogPrefix logPrefix = new("QStorageFirebase");

    private static FirebaseStorageConfig? config;

    internal static FirebaseStorageConfig? Config => config ??= QConfigs.FindConfig<FirebaseStorageConfig>();

    public static void AutoInit()
    {
        if (Config is not null)
            TryInitServices();
        else
            QLog.LogError(logPrefix, FirebaseErrorMessages.CONFIG_MISSING_ERROR);
    }

    public static void TryInitServices()
    {
        if (QInitFirebase.IsInitialized)
        {
            InitServices();
            return;
        }

        QInitFirebase.OnInitializationSuccess += OnInitFirebaseSuccess;
        QInitFirebase.InitUnlessManual();
    }

    public static bool TryInitDownloadService() => QInitFirebase.IsInitialized
        && QStorage.TryRegisterDownloadService(new FirebaseStorageDownloadService(CloudStorage.Default));

    public static bool TryInitUploadService() => QInitFirebase.IsInitialized
        && QStorage.TryRegisterUploadService(new FirebaseStorageUploadService(CloudStorage.Default));

    public static bool TryInitRemoveService() => QInitFirebase.IsInitialized
        && QStorage.TryRegisterRemoveService(new FirebaseStorageRemoveService(CloudStorage.Default));

    private static void OnInitFirebaseSuccess()
    {
        QInitFirebase.OnInitializationSuccess -= OnInitFirebaseSuccess;
        InitServices();
    }

    private static void InitServices()
    {
        if (Config is { AutoInitDownloadService: true })
            TryInitDownloadService();
        if (Config is { AutoInitUploadService: true })
            TryInitUploadService();
        if (Config is { AutoInitRemoveService: true })
            TryInitRemoveService();
    }
}
