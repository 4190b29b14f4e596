using Quay.Utils.Runtime.Configs.API;

namespace Quay.StorageFirebase;

/// <summary>The bucket's address, and which of the storage services start by themselves.</summary>
public sealed class FirebaseStorageConfig : FeatureConfigBase
{
    [NoOverwrite] private string databaseAddress = "";
    private bool autoInitDownloadService = true;
    private bool autoInitUploadService = true;
    private bool autoInitRemoveService = true;

    public string DatabaseAddress => databaseAddress;
    public bool AutoInitDownloadService => autoInitDownloadService;
    public bool AutoInitUploadService => autoInitUploadService;
    public bool AutoInitRemoveService => autoInitRemoveService;

    public override void RegisterManualInitializers()
    {
        AddManualInitializer("Storage - Firebase Download", () => QStorageFirebase.TryInitDownloadService());
        AddManualInitializer("Storage - Firebase Remove", () => QStorageFirebase.TryInitRemoveService());
        AddManualInitializer("Storage - Firebase Upload", () => QStorageFirebase.TryInitUploadService());
    }
}
