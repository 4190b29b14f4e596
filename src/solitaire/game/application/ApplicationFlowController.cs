/// <summary>Tells the game when the application pauses, resumes and quits.</summary>
public sealed class ApplicationFlowController : PersistantSingleton<ApplicationFlowController>
{
    /// <summary>True at a pause, false at a resume.</summary>
    public static event Action<bool>? OnApplicationPaused;

    public static event Action? OnApplicationQuited;

    // The subscribers save the game, so one that fails must not keep the others from their turn.
    protected override void OnPause(bool isPaused)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnApplicationPaused))
            Log.Guard(isPaused, subscriber);
    }

    protected override void OnQuit()
    {
        Log.GuardEach(OnApplicationQuited);
        base.OnQuit();
    }
}
