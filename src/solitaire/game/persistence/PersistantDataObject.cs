/// <summary>A record that the whole game shares and that is kept in a save file between runs.</summary>
public abstract class PersistantDataObject : Asset, ISaveableBetweenSessions
{
    [NonSerialized] protected bool _isLoaded;

    private string saveKey = "";

    public bool IsLoaded => _isLoaded;

    public virtual string SaveKey => saveKey;

    public abstract void Load();

    public abstract void Save();

    public virtual void SetDefaults() => Log.Info("Generating defualts for " + SaveKey);
}
