/// <summary>Marks an object as a copy of a <see cref="PoolTemplate"/>, and tells when it leaves and returns.</summary>
public sealed class PooledObject : Component
{
    public event Action? onSpawnedEvent;
    public event Action? onDespawnedEvent;

    public required PoolTemplate template { get; init; }

    public void onSpawned() => onSpawnedEvent?.Invoke();

    public void onDespawned() => onDespawnedEvent?.Invoke();
}
