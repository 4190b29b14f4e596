namespace Oakline.Interaction.PlayerPrefStorageSys;

/// <summary>
/// Takes over, once, the preferences that the previous generation kept in a sub-folder of its own before both
/// generations shared one file.
/// </summary>
/// <remarks>
/// A key that holds a value already keeps it, so nothing of the game's own is written over. The taken values and the
/// mark that they were taken reach the disk in one write, so a launch that ends before it simply takes them again; once
/// taken, nothing is taken again, and a key that a game has deleted since stays deleted. The old file stays as it was.
/// </remarks>
public static class PreviousFolderPreferences
{
    public const string Folder = "previous";
    public const string TakenKey = "previous_folder_taken";

    public static string FilePath => Path.Combine(App.DataFolder, Folder, "preferences.json");

    /// <summary>The first initializer of both generations, before anything reads a preference.</summary>
    public static void TakeOver()
    {
        if (Preferences.HasKey(TakenKey))
            return;

        // An unreadable file cannot become readable by waiting, and the next try would come after play has begun.
        if (Preferences.AddMissingFrom(FilePath) && File.Exists(FilePath))
            Log.Info($"Took over the preferences of {Folder}/");
        Preferences.SetInt(TakenKey, 1);
    }
}
