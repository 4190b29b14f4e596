namespace Solitaire.Desktop;

/// <summary>The folder that holds the player's files, which one running game has to itself.</summary>
internal static class DataFolder
{
    /// <summary>The user's own: under $XDG_DATA_HOME, Application Support or AppData.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "solitaire");

    /// <summary>Makes the folder and locks it. The system lifts the lock however the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        var lockFile = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);

            // The lock file may be left from a time when the folder could still be written to.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (IsDiskFull(exception) && File.Exists(lockFile))
        {
            // The player can go on from the old files, and saving works again as soon as there is room.
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            throw Unwritable(folder);
        }

        try
        {
            return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
        catch (IOException)
        {
            throw new LaunchException($"Another copy is already running on the data folder {folder}");
        }
    }

    // ENOSPC, and the ERROR_DISK_FULL of Windows.
    private static bool IsDiskFull(IOException exception) => (uint)exception.HResult is 28 or 0x80070070;

    private static LaunchException Unwritable(string folder) => new($"Cannot write to the data folder {folder}");
}
