namespace Solitaire.Engine;

/// <summary>Loads and unloads the application's scenes by build index, one operation after another.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The parent of the objects that outlive scenes.</summary>
    public static SceneObject Persistent
    {
        get
        {
            field ??= SceneObject.CreateRoot("Persistent");
            if (!field.IsActive)
                field.SetActive(true);
            return field;
        }
    }

    /// <summary>The root of the oldest loaded scene; before the first scene, the persistent one.</summary>
    public static SceneObject MainRoot => Loaded is [var oldest, ..] ? oldest.Root : Persistent;

    private static List<Scene> LoadedScenes => field ??= [];
    private static Queue<SceneOperation> Operations => field ??= new Queue<SceneOperation>();

    public static SceneOperation Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        Enqueue(() => LoadNow(buildIndex, mode));

    /// <summary>Starts unloading a scene; null when it is not loaded.</summary>
    public static SceneOperation? Unload(int buildIndex)
    {
        var loaded = LoadedScenes.Find(scene => scene.BuildIndex == buildIndex);
        return loaded is null ? null : Enqueue(() => UnloadNow(loaded));
    }

    /// <summary>The first such component on an active object of any loaded scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var roots = Loaded.Select(scene => scene.Root).Prepend(Persistent);
        return [.. roots.SelectMany(root => root.GetAllBelow<T>(includeInactive))];
    }

    internal static void LoadFirst() => Log.Guard(() => LoadNow(0, SceneLoadMode.Single));

    internal static void Advance()
    {
        for (var due = Operations.Count; due > 0 && Operations.Peek().AllowActivation; due--)
            Operations.Dequeue().Perform();
    }

    private static SceneOperation Enqueue(Action perform)
    {
        var operation = new SceneOperation(perform);
        Operations.Enqueue(operation);
        return operation;
    }

    private static void LoadNow(int buildIndex, SceneLoadMode mode)
    {
        var definition = App.Definition.Scenes[buildIndex];
        if (mode == SceneLoadMode.Single)
            Array.ForEach([.. LoadedScenes], UnloadNow);

        var scene = new Scene(buildIndex, definition.Name, SceneObject.CreateRoot(definition.Name));
        definition.Build(scene.Root);
        LoadedScenes.Add(scene);
        scene.Root.SetActive(true);
        SceneLoaded?.Invoke(scene, mode);
    }

    private static void UnloadNow(Scene scene)
    {
        LoadedScenes.Remove(scene);
        scene.Root.Destroy();
    }
}
