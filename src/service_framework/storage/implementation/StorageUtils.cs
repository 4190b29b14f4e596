using Quay.Utils.Runtime.Extensions;
using Solitaire.Platform;

namespace Quay.Storage;

/// <summary>Where a storage path leads, locally and remotely, and how the local cache is written.</summary>
public static class StorageUtils
{
    public const string METADATA_PREFIX = "QuayStorageMetadata/";

    /// <summary>Paths come from remote configuration, and the cache shares its folder with the saves.</summary>
    public static bool IsAllowed(string? filePath) =>
        filePath is not null && DataFolderLayout.IsFree(Relative(filePath));

    /// <exception cref="UnauthorizedAccessException">The path is not <see cref="IsAllowed"/>.</exception>
    public static string GetLocalFilePath(string filePath) => IsAllowed(filePath)
        ? Path.GetFullPath($"{App.DataFolder}/{Relative(filePath)}")
        : throw new UnauthorizedAccessException(StorageErrorMessages.PATH_NOT_ALLOWED);

    public static string GetLocalDirectoryPath(string filePath) => Path.GetDirectoryName(GetLocalFilePath(filePath))!;

    public static string GetDatabaseUrlPath(string databaseUrl, string filePath) => $"{databaseUrl}/{filePath}";

    public static string GetMetadataPrefsPath(string filePath) => METADATA_PREFIX + filePath;

    public static bool TrySaveBytes(byte[] bytesToSave, string pathToFile) => TrySaveObject(bytesToSave, pathToFile);

    /// <summary>Saves a byte array as it is, and any other object as a binary record.</summary>
    public static bool TrySaveObject(object objectToSave, string pathToFile)
    {
        try
        {
            SafeFile.Write(GetLocalFilePath(pathToFile), ToBytes(objectToSave));
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"{StorageErrorMessages.ERROR_DURING_SAVING}: {exception.Message}");
            return false;
        }
    }

    public static FileStream GetNewLocalFile(string filePath) =>
        File.Open(GetLocalFilePath(filePath), FileMode.CreateNew);

    public static FileStream GetLocalFile(string filePath) =>
        File.Open(GetLocalFilePath(filePath), FileMode.OpenOrCreate);

    internal static byte[] ToBytes(object content) => content as byte[] ?? content.SerializeToByteArray();

    private static string Relative(string filePath) => filePath.Replace("://", "/");
}
