/// <summary>A step that takes no time.</summary>
public sealed class FluentSync : FluentAction
{
    public required Action Action { get; init; }

    public void SyncAction() => Action();
}
