/// <summary>Something that keeps its state in a save file of its own.</summary>
public interface ISaveableBetweenSessions
{
    /// <summary>The name of the save file, without its extension.</summary>
    string SaveKey { get; }

    void Save();

    /// <summary>Takes the saved state, or the defaults when there is none.</summary>
    void Load();
}
