using Solitaire.Platform.Analytics;
using Solitaire.Platform.Cloud;
using Solitaire.Platform.Crashes;
using Solitaire.Platform.Network;
using Solitaire.Platform.Storage;

namespace Solitaire.Platform;

/// <summary>Knows which paths of the data folder are taken, so that downloads can be kept beside them.</summary>
public static class DataFolderLayout
{
    private static string[] OwnFolders =>
        ["saves", "previous", EventFile.Folder, ServiceState.Folder, CrashReporter.Folder];

    private static string[] OwnFiles => ["preferences.json", UserSettings.FileName, "log.txt", "lock"];
    private static string[] Sources => [RemoteConfigSettings.Current.Source, StorageSettings.Current.Source];

    /// <summary>Which of the game's own files are replaced through drafts, by folder.</summary>
    private static (string Folder, string Files)[] Drafted =>
    [
        ("", "preferences.json"),
        ("saves", "*.txt"),
        (ServiceState.Folder, "*.json"),
        (CrashReporter.Folder, "*.txt"),
    ];

    /// <summary>
    /// Removes the drafts of the game's own files that a run left when it was cut short; a draft that a write still
    /// holds open stays. Only one game at a time has the folder, so none of the others can be in use.
    /// </summary>
    public static void RemoveStaleDrafts()
    {
        var data = Path.GetFullPath(App.DataFolder);
        var drafts = Drafted
            .Select(own => (Folder: Path.Combine(data, own.Folder), Pattern: own.Files + SafeFile.DraftExtension))
            .Where(own => Directory.Exists(own.Folder))
            .SelectMany(own => Directory.GetFiles(own.Folder, own.Pattern, SearchOption.TopDirectoryOnly));
        var removed = drafts.Where(TryRemove).Select(draft => Path.GetRelativePath(data, draft).Replace('\\', '/'));
        if (string.Join(", ", removed) is { Length: > 0 } names)
            Log.Info($"Removed the drafts that an earlier run left unfinished: {names}");
    }

    // A write holds its draft to itself, and so does this, so that the draft goes only when no write has it.
    private static bool TryRemove(string draft)
    {
        try
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.Open,
                Access = FileAccess.Write,
                Share = FileShare.None,
                Options = FileOptions.DeleteOnClose,
            };
            new FileStream(draft, options).Dispose();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>Whether a relative path stays inside the folder and names nothing that is taken.</summary>
    public static bool IsFree(string path)
    {
        if (!path.Split('/').All(IsPlainName))
            return false;

        var file = InFolder(path);
        var sources = Sources.Where(source => source.Length > 0).Select(Transfer.Locate).Select(Transfer.FileOf);
        return !OwnFolders.Concat(OwnFiles).Concat(sources.OfType<string>()).Any(own => IsPartOf(file, InFolder(own)));
    }

    // Some file systems drop a final dot or blank, which would make a second name for a file that is taken.
    private static bool IsPlainName(string name) =>
        name is [.., not ('.' or ' ')] && !name.Contains('\\') && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static string InFolder(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, Path.GetFullPath(App.DataFolder)));

    // The thing itself, what is inside it, and its drafts and backups, which add an extension.
    private static bool IsPartOf(string file, string own) =>
        file.StartsWith(own, StringComparison.OrdinalIgnoreCase)
        && file[own.Length..] is [] or ['/' or '\\' or '.', ..];
}
