namespace Quay.InitFirebase;

/// <summary>Turns a failed cloud task into one text.</summary>
public static class FirebaseUtils
{
    public static string GetFullErrorMessage(AggregateException exception) =>
        exception.Message + string.Concat(exception.InnerExceptions.Select(inner =>
            inner.InnerException is { } cause ? $"\n{inner.Message} Exc: {cause.Message}" : $"\n{inner.Message}"));

    /// <summary>The same for a task that failed or was cancelled.</summary>
    internal static string GetFullErrorMessage(Task task) =>
        task.Exception is { } exception ? GetFullErrorMessage(exception) : "The task was cancelled";
}
