/// <summary>A service that lives from its first scene to the end; a later copy destroys its own object.</summary>
public abstract class PersistantSingleton<T> : Component where T : PersistantSingleton<T>
{
    private static T? _instance;

    /// <summary>For use between the service's creation and the quit; at other times ask <see cref="Exists"/>.</summary>
    public static T Instance => _instance!;

    public static bool Exists => _instance is not null;

    protected override void OnCreate()
    {
        _instance ??= (T)this;
        if (_instance == this)
            Owner.KeepAcrossScenes();
        else
            Owner.Destroy();
    }

    protected override void OnQuit() => _instance = null;
}
