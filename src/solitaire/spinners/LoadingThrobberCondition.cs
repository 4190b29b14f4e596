/// <summary>One thing that a spinner waits for, and what to do when it has happened.</summary>
public sealed record LoadingThrobberCondition(Func<bool>? Condition, Action? OnCompleted)
{
    /// <summary>Who asked for the wait, for finding the cause of a spinner that never goes.</summary>
    public string StackTrace { get; } = Environment.StackTrace;

    /// <summary>Whether the wait is over; the completion runs if there was something to wait for.</summary>
    public bool CheckCondition()
    {
        if (Condition is null)
            return true;
        if (!Condition())
            return false;

        OnCompleted?.Invoke();
        return true;
    }
}
