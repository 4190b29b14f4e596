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
    private static bool IsPerforming { get; set; }

    public static SceneOperation Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        Enqueue(new SceneOperation(() => LoadNow(buildIndex, mode), isLoad: true));

    /// <summary>Starts unloading a scene; null when it is not loaded.</summary>
    public static SceneOperation? Unload(int buildIndex)
    {
        var loaded = LoadedScenes.Find(scene => scene.BuildIndex == buildIndex);
        return loaded is null ? null : Enqueue(new SceneOperation(() => UnloadNow(loaded), isLoad: false));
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
            PerformNext();
    }

    /// <summary>
    /// Performs the loads up to this operation, unless something before it is held back or unloads; true once it is
    /// done. A scene is built in one go, so a frame's wait for it would only hold back what comes after. An unload
    /// waits for the next frame, so that a scene that goes has its last frame whole.
    /// </summary>
    internal static bool PerformUpTo(SceneOperation operation)
    {
        while (!operation.IsDone && !IsPerforming && Operations.TryPeek(out var next) && IsDueNow(next))
            PerformNext();
        return operation.IsDone;
    }

    private static bool IsDueNow(SceneOperation operation) => operation is { AllowActivation: true, IsLoad: true };

    // A scene that is being built may start a routine that waits for a later operation, which waits its turn.
    private static void PerformNext()
    {
        IsPerforming = true;
        try
        {
            Operations.Dequeue().Perform();
        }
        finally
        {
            IsPerforming = false;
        }
    }

    private static SceneOperation Enqueue(SceneOperation operation)
    {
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
