/// <summary>The save files: one binary record for each key. A failure is logged, never thrown.</summary>
public static class SaveData
{
    public static string PathOf(string key) => Path.Combine(App.DataFolder, "saves", key + ".txt");

    public static void Save<T>(T objectToSave, string key) => SaveToFile(objectToSave, key);

    public static void Save(object? objectToSave, string key) => SaveToFile(objectToSave, key);

    public static void SaveToFile<T>(T objectToSave, string fileName)
    {
        try
        {
            SafeFile.Write(PathOf(fileName), RecordFile.Write(objectToSave));
        }
        catch (Exception exception)
        {
            Log.Warning("Save failed. Error: " + exception.Message);
        }
    }

    /// <summary>The saved record; the default when its file is missing, damaged or holds something else.</summary>
    public static T? Load<T>(string key)
    {
        try
        {
            var file = new FileInfo(PathOf(key));
            if (file.Length > RecordFile.MaxBytes)
                throw new InvalidDataException($"{file.Name} is too large.");

            var record = RecordFile.Read<T>(File.ReadAllBytes(file.FullName));
            return record is ICheckedRecord { IsSound: false }
                ? throw new InvalidDataException($"{file.Name} holds a value that is out of range.")
                : record;
        }
        catch (Exception exception)
        {
            // Every file is missing at the first launch, which is nothing to warn of.
            Action<string> write = exception is FileNotFoundException ? Log.Info : Log.Warning;
            write("Load failed. Error: " + exception.Message);
            return default;
        }
    }
}
