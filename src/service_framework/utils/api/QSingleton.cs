namespace Quay.Utils.Runtime;

/// <summary>A component that exists once, and that makes itself at its first use when no scene holds it.</summary>
public abstract class QSingleton<T> : Component where T : QSingleton<T>, new()
{
    private static T? instance;
    private static bool isQuitting;

    /// <summary>Null only when the application is quitting and the instance is gone.</summary>
    public static T? Instance => instance.IsAlive() ? instance : FindOrCreate();

    protected static bool IsQuitting => isQuitting;

    protected override void OnQuit() => isQuitting = true;

    private static T? FindOrCreate()
    {
        switch (Scenes.FindAll<T>())
        {
            case [var only]:
                return instance = only;
            case [var first, ..]:
                Log.Error("More than 1 instance of singleton class!");
                return first;
            case [] when isQuitting:
                return null;
        }

        var owner = Scenes.Persistent.AddChild(typeof(T).FullName!);
        owner.Add(instance = new T());
        owner.Add(new PersistAcrossScenes());
        return instance;
    }
}
