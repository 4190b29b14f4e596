/// <summary>A step that runs a routine.</summary>
public sealed class FluentAsync(Component host) : SkippableAction
{
    private Routine? cor;

    public required Func<IEnumerator> Action { get; init; }

    /// <summary>Runs only when the step is cut short.</summary>
    public Action? EndState { get; init; }

    public Component Obj => host;

    public bool IsCompleted { get; private set; }

    public IEnumerator AsyncAction()
    {
        IsCompleted = false;
        yield return cor = Obj.StartRoutine(Action());
        IsCompleted = true;
    }

    public override void Complete()
    {
        cor?.Stop();
        EndState?.Invoke();
        IsCompleted = true;
    }
}
