namespace Quay.Storage;

/// <summary>Holds one service for each of the three roles.</summary>
public sealed class StorageModel : IDisposable
{
    private IDownloadService? downloadService;
    private IUploadService? uploadService;
    private IRemoveService? removeService;

    public IDownloadService? DownloadService => downloadService;
    public IUploadService? UploadService => uploadService;
    public IRemoveService? RemoveService => removeService;

    public bool TryRegisterService(IDownloadService service) => TryFill(ref downloadService, service);
    public bool TryRegisterService(IUploadService service) => TryFill(ref uploadService, service);
    public bool TryRegisterService(IRemoveService service) => TryFill(ref removeService, service);

    public void Dispose()
    {
        downloadService?.Dispose();
        uploadService?.Dispose();
        removeService?.Dispose();
    }

    private static bool TryFill<T>(ref T? slot, T service) where T : class
    {
        if (slot is not null)
            return false;

        slot = service;
        return true;
    }
}
