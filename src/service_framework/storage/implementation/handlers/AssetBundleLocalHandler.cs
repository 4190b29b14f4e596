using Quay.Utils.Runtime;
using Solitaire.Platform.Network;
using Solitaire.Platform.Storage;

namespace Quay.Storage;

/// <summary>Delivers a cached file as an asset bundle, or the bundle of that name that is loaded already.</summary>
public class AssetBundleLocalHandler(string filePath, Action<ObjectResultContainer<AssetBundle>>? completeHandler)
    : DecodingHandler<AssetBundle>(filePath, completeHandler)
{
    public const string ASSET_BUNDLE_LOADING_ERROR =
        "Asset bundle loading error. Asset bundle not existing or corrupted";

    protected string BundleName => Path.GetFileName(FilePath);

    protected override string DecodingError => ASSET_BUNDLE_LOADING_ERROR;

    public static AssetBundle? TryGetAssetBundle(string assetBundleName) => AssetBundle.FindLoaded(assetBundleName);

    public override void ReadLocalFile()
    {
        if (TryGetAssetBundle(BundleName) is { } loaded)
            SendHandlerSuccess(loaded);
        else
            CoroutineManager.StartCoroutine(LoadFromFileAsync(StorageUtils.GetLocalFilePath(FilePath)));
    }

    public IEnumerator LoadFromFileAsync(string localFilePath) =>
        DownloadFromUrl(Transfer.FileUrl(localFilePath), shouldSave: false);

    protected override AssetBundle? Decode(byte[] bytes) => AssetBundle.Load(BundleName, bytes);

    protected override string Describe(string error, string uri) => ASSET_BUNDLE_LOADING_ERROR;
}
