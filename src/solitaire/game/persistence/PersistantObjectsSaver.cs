/// <summary>Loads the persistent records at launch and saves them when the application pauses or quits.</summary>
public sealed class PersistantObjectsSaver : Component
{
    public required ApplicationSettings applicationSettings { get; init; }
    public required PlayerProfile playerProfile { get; init; }
    public required Unlockables unlockables { get; init; }
    public required DailyChallengeData dailyChallengeData { get; init; }
    public required GameSettings gameSettings { get; init; }
    public required Draw1DifficultyController d1DifficultyController { get; init; }
    public required Draw3DifficultyController d3DifficultyController { get; init; }

    /// <summary>
    /// The array is built anew on each access, and its order is the order of loading, saving and
    /// resetting. A record left out of it gets none of the three.
    /// </summary>
    private PersistantDataObject[] Records =>
    [
        applicationSettings, playerProfile, unlockables, dailyChallengeData, gameSettings,
        d1DifficultyController, d3DifficultyController,
    ];

    /// <summary>
    /// Each record has its own try block, so one that fails is logged and the loop goes on to the
    /// next.
    /// </summary>
    public void Load()
    {
        foreach (var record in Records)
        {
            try
            {
                record.Load();
            }
            catch (Exception exception)
            {
                // The records after it must still load, or the next save would write blanks over their files.
                Log.Exception(exception);
            }
        }
    }

    public void Save() => Array.ForEach(Records, record => record.Save());

    /// <summary>
    /// Writes no file itself; what the records then hold goes to disk with a later Save.
    /// </summary>
    public void SetDefaults() => Array.ForEach(Records, record => record.SetDefaults());

    /// <summary>
    /// Does nothing when the search finds no board.
    /// </summary>
    public void ForceWon() => Scenes.Find<BoardModified>()?.Won();

    public void ForceLose() => Scenes.Find<BoardModified>()?.Fail();

    protected override void OnStart()
    {
        ApplicationFlowController.OnApplicationPaused += OnApplicationPaused;
        ApplicationFlowController.OnApplicationQuited += OnApplicationQuited;
        Load();
        // The owner has to outlive the scene it started in, or OnDestroy would detach the handlers
        // and later pauses and quits would save nothing.
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        ApplicationFlowController.OnApplicationPaused -= OnApplicationPaused;
        ApplicationFlowController.OnApplicationQuited -= OnApplicationQuited;
    }

    /// <summary>
    /// The event carries a flag, and only true saves; false passes without touching the files.
    /// </summary>
    private void OnApplicationPaused(bool paused)
    {
        if (paused)
            Save();
    }

    private void OnApplicationQuited() => Save();
}
