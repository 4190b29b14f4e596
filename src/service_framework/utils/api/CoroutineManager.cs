namespace Quay.Utils.Runtime;

/// <summary>Hosts the routines of code that is not a component itself.</summary>
public sealed class CoroutineManager : QSingleton<CoroutineManager>
{
    /// <summary>The running routine; null, and nothing started, while the application is quitting.</summary>
    public static Routine? StartCoroutine(IEnumerator routine) => IsQuitting ? null : Instance?.StartRoutine(routine);

    public static void StopCoroutine(Routine? handle)
    {
        if (!IsQuitting)
            handle?.Stop();
    }

    public static void StopAllCoroutines() => Instance?.StopAllRoutines();
}
