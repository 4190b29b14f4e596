/// <summary>A component that exists once while its scene is loaded; a later copy destroys itself.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static T? _instance;

    /// <summary>For use while the component's scene is loaded; at other times ask <see cref="Exists"/>.</summary>
    public static T Instance => _instance!;

    public static bool Exists => _instance is not null;

    protected override void OnCreate()
    {
        _instance ??= (T)this;
        if (_instance != this)
            Destroy();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnQuit() => _instance = null;
}
