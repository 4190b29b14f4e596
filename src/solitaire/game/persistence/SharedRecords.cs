/// <summary>The one instance of each persistent record, for the scenes to wire into their components.</summary>
public static class SharedRecords
{
    public static ApplicationSettings ApplicationSettings => Record<ApplicationSettings>();
    public static PlayerProfile PlayerProfile => Record<PlayerProfile>();
    public static Unlockables Unlockables => Record<Unlockables>();
    public static DailyChallengeData DailyChallengeData => Record<DailyChallengeData>();
    public static GameSettings GameSettings => Record<GameSettings>();
    public static Draw1DifficultyController Draw1DifficultyController => Record<Draw1DifficultyController>();
    public static Draw3DifficultyController Draw3DifficultyController => Record<Draw3DifficultyController>();

    /// <summary>
    /// The asset path is built from the type's own name, so PlayerProfile is looked up at
    /// "records/PlayerProfile". Renaming a record class therefore changes the path, and its asset
    /// has to be renamed along with it.
    /// </summary>
    private static T Record<T>() where T : PersistantDataObject => Assets.Load<T>("records/" + typeof(T).Name);
}
