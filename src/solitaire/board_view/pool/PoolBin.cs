/// <summary>The stack of inactive copies of one template.</summary>
public sealed class PoolBin(PoolTemplate template)
{
    private readonly Stack<PooledObject> _stack = [];
    private SceneObject _home = null!;
    private float _timeOfLastCull = float.MinValue;
    private int _spawnedInstanceCount;

    public PoolTemplate template { get; } = template;
    public int initialCount { get; init; } = 5;

    /// <summary>How many copies an empty bin makes when it is asked for one.</summary>
    public int growthCount { get; init; } = 1;

    public bool hasHardLimit { get; init; }

    /// <summary>Bounds both the copies handed out and those in the stack.</summary>
    public int hardLimit { get; init; } = 5;

    public bool cullsSurplus { get; init; }

    /// <summary>The size of stack that culling works towards.</summary>
    public int keptCount { get; init; } = 5;

    public float cullInterval { get; init; } = 10;

    /// <param name="home">The parent of the copies in the stack.</param>
    public void initialize(SceneObject home)
    {
        _home = home;
        Allocate(initialCount);
    }

    public PooledObject? pop()
    {
        if (hasHardLimit && _spawnedInstanceCount >= hardLimit)
            return null;

        if (_stack.Count == 0)
            Allocate(Math.Max(growthCount, 1));
        _spawnedInstanceCount++;
        return _stack.Pop();
    }

    public void push(PooledObject copy)
    {
        if (hasHardLimit && _stack.Count >= hardLimit)
            return;

        _spawnedInstanceCount = Math.Max(_spawnedInstanceCount - 1, 0);
        _stack.Push(copy);
    }

    public PooledObject? spawn()
    {
        var copy = pop();
        copy?.Owner.SetActive(true);
        copy?.onSpawned();
        return copy;
    }

    public void despawn(PooledObject copy)
    {
        copy.onDespawned();
        copy.Owner.SetActive(false);
        push(copy);
    }

    /// <summary>Destroys about half of the surplus, so that a busy bin shrinks by degrees.</summary>
    public void cull()
    {
        if (!cullsSurplus || _stack.Count <= keptCount || Clock.Time <= _timeOfLastCull + cullInterval)
            return;

        _timeOfLastCull = Clock.Time;
        for (var surplus = (_stack.Count - keptCount) / 2 + 1; surplus > 0; surplus--)
            _stack.Pop().Owner.Destroy();
    }

    private void Allocate(int count)
    {
        if (hasHardLimit)
            count = Math.Min(count, hardLimit - _stack.Count);
        for (var i = 0; i < count; i++)
            _stack.Push(template.Create(_home));
    }
}
