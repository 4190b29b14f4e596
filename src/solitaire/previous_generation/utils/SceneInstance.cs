namespace Ziduridi;

/// <summary>How the older game's single components are found.</summary>
public static class SceneInstance
{
    /// <summary>The cached component while it lives, else the first of its class in the loaded scenes.</summary>
    public static T AliveOrFound<T>(T? cached) where T : Component => cached.IsAlive()
        ? cached
        : Scenes.Find<T>() ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");
}
