/// <summary>Follows the left-hand setting.</summary>
public abstract class LeftHandDependent : Component
{
    public required ApplicationSettings appSettings { get; init; }

    protected override void OnCreate()
    {
        ApplicationSettings.OnLeftHandedModeChanged += OnChanged;
        // Takes the side at once, without waiting for a change. What a subclass's OnChanged reads
        // must be set before it calls base.OnCreate, as DeckHandDependent does with _isWide.
        OnChanged();
    }

    protected override void OnDestroy() => ApplicationSettings.OnLeftHandedModeChanged -= OnChanged;

    protected abstract void OnChanged();

    /// <summary>
    /// A null item is skipped.
    /// </summary>
    protected void Place(SceneObject? item, Vector3 righthand, Vector3 lefthand) =>
        item?.LocalPosition = appSettings.LeftHanded ? lefthand : righthand;
}
