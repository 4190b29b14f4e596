/// <summary>The gameplay scene's store of objects made in advance, with one bin for each template.</summary>
public sealed class ObjectPool : MonoSingleton<ObjectPool>
{
    private const float SECONDS_BETWEEN_CULLS = 5;

    /// <summary>
    /// Filled together with the name map, and only by TryRegister, so each name leads to an id that
    /// has a bin here.
    /// </summary>
    private readonly Dictionary<int, PoolBin> _binsByTemplateId = [];
    private readonly Dictionary<string, int> _templateIdsByName = [];

    public List<PoolBin> bins { get; init; } = [];

    /// <summary>An active copy at the top of the scene; null without such a bin, or when it is at its limit.</summary>
    public static SceneObject? spawn(int id, Vector3 position, Quaternion rotation) =>
        Place(Instance._binsByTemplateId.GetValueOrDefault(id)?.spawn()?.Owner, position, rotation);

    /// <summary>A copy from the template's bin, or without one a fresh copy.</summary>
    public static SceneObject? spawn(PoolTemplate template, Vector3 position, Quaternion rotation)
    {
        // Checked first because spawning by id gives null both for a missing bin and for one at
        // its limit; only the missing bin earns a fresh copy.
        if (Instance._binsByTemplateId.ContainsKey(template.Id))
            return spawn(template.Id, position, rotation);

        Log.Error($"No bin is set up for \"{template.Name}\", so a fresh copy is made instead.");
        // This copy bypasses the bins, so it has to be activated here and its onSpawned is not
        // raised.
        var copy = template.Create(Instance.Owner).Owner;
        copy.SetActive(true);
        return Place(copy, position, rotation);
    }

    public static SceneObject? spawn(PooledObject pooled, Vector3 position, Quaternion rotation) =>
        spawn(pooled.template, position, rotation);

    public static SceneObject? spawn(string binName, Vector3 position, Quaternion rotation)
    {
        if (Instance._templateIdsByName.TryGetValue(binName, out var id))
            return spawn(id, position, rotation);

        Log.Error($"No bin is set up for \"{binName}\".");
        return null;
    }

    /// <summary>Takes a copy back; an object that belongs in no bin is destroyed.</summary>
    public static void despawn(SceneObject? go)
    {
        if (go?.Get<PooledObject>() is { } pooled
            && Instance._binsByTemplateId.TryGetValue(pooled.template.Id, out var bin))
        {
            // The bin raises onDespawned and deactivates the copy before it is moved back under
            // the pool, undoing the detachment made in Place.
            bin.despawn(pooled);
            go.SetParent(Instance.Owner);
        }
        else
        {
            go?.Destroy();
        }
    }

    public static void despawn(PooledObject? pooled) => despawn(pooled?.Owner);

    public static void despawnAfterDelay(SceneObject? go, float delayInSeconds)
    {
        if (go is not null)
            Instance.StartRoutine(DespawnLater(go, delayInSeconds));
    }

    public static void addBin(PoolBin bin)
    {
        if (Instance.TryRegister(bin))
            Instance.bins.Add(bin);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call can leave this instance destroyed, and then it must neither fill bins nor
        // start culling.
        if (IsDestroyed)
            return;

        // The predicate does the registering, in list order: of two bins sharing a name or an id,
        // the first stays and the later one is dropped, so it is never culled.
        bins.RemoveAll(bin => !TryRegister(bin));
        StartRoutine(CullForever());
    }

    private bool TryRegister(PoolBin bin)
    {
        // The name is tested before TryAdd runs, so a refused bin leaves both maps as they were.
        if (_templateIdsByName.ContainsKey(bin.template.Name) || !_binsByTemplateId.TryAdd(bin.template.Id, bin))
        {
            Log.Error($"An object with the name or the id of \"{bin.template.Name}\" is already managed.");
            return false;
        }

        _templateIdsByName[bin.template.Name] = bin.template.Id;
        bin.initialize(Owner);
        return true;
    }

    private static SceneObject? Place(SceneObject? copy, Vector3 position, Quaternion rotation)
    {
        if (copy is null)
            return null;

        copy.SetParent(null);
        (copy.Position, copy.Rotation) = (position, rotation);
        return copy;
    }

    private static IEnumerator DespawnLater(SceneObject go, float seconds)
    {
        yield return Wait.Seconds(seconds);
        despawn(go);
    }

    private IEnumerator CullForever()
    {
        while (true)
        {
            // Each bin decides for itself whether to act, so its cullInterval is rounded up to
            // these checks: one of 12 seconds, last culled at 0, acts at about 15.
            bins.ForEach(bin => bin.cull());
            yield return Wait.Seconds(SECONDS_BETWEEN_CULLS);
        }
    }
}
