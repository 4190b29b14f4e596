/*
 * Keeps the player's running totals in memory and converts them to and from PlayerProfileData, the
 * form that is saved. Load reads the file once, and when it yields nothing, SetDefaults builds the
 * profile from older counters in the preferences. Both ways end in Apply, which overwrites the
 * whole profile. The methods that count games, moves and time change only memory, so Save has to
 * follow for a change to last.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;

/// <summary>The player's lifetime statistics, rewards and chosen themes.</summary>
public sealed class PlayerProfile : PersistantDataObject
{
    public const int DEFAULT_BACKGROUND_LAYOUT = 1000;
    public const int DEFAULT_CARDS_LAYOUT = 0;

    /// <summary>Whether the first-time experience was shown.</summary>
    public bool FTUX;

    public int GamesPlayed;
    public int GamesWon;
    public int GamesWonToNextPuzzle;
    public int Puzzles;
    public int CurrentStreak;
    public int TotalMoves;
    public int DailyTrophies;
    public float TotalTime;
    public int BestScore;

    /// <summary>Wins since the application started; not saved.</summary>
    public int GamesWonInSession;

    private int _backgroundLayout = DEFAULT_BACKGROUND_LAYOUT;
    private int _cardsLayout = DEFAULT_CARDS_LAYOUT;

    public override string SaveKey => "PlayerProfile";

    /// <summary>
    /// Worked out from the wins at each call and not stored, so wins taken over from the
    /// preferences count towards it as well.
    /// </summary>
    public bool DailyUnlocked => GamesWon >= Configuration.DailyQuests.normalGamesWinToUnlockDaily;
    public bool HasPuzzle => Puzzles > 0;
    public int BackgroundLayoutId => _backgroundLayout;
    public int CardsLayoutId => _cardsLayout;

    public void SetBackgroundLayout(int layoutId) => _backgroundLayout = layoutId;
    public void SetCardsLayout(int cardLayoutId) => _cardsLayout = cardLayoutId;

    public void NoticeGameStarted() => GamesPlayed++;

    public void NoticeGameWon()
    {
        GamesWon++;
        GamesWonInSession++;
        CurrentStreak++;
        // The counter is raised before it is compared, so the win that reaches the limit earns the
        // puzzle itself. With a limit of 3, three wins from 0 leave the counter at 1, 2 and then
        // 0, with one puzzle more.
        if (++GamesWonToNextPuzzle < Configuration.DailyQuests.normalGamesToGainPuzzle)
            return;

        GamesWonToNextPuzzle = 0;
        Puzzles++;
    }

    public void NoticeGameLost() => CurrentStreak = 0;

    public void SetBestScore(int score) => BestScore = Math.Max(BestScore, score);
    public void AddDailyTrophy(int trophiesToAdd) => DailyTrophies += trophiesToAdd;
    public void AddPuzzles(int amount) => Puzzles += amount;
    public void RemovePuzzles(int amount) => Puzzles -= amount;
    public void AddMoves(int movesToAdd) => TotalMoves += movesToAdd;
    public void AddTime(float timeToAdd) => TotalTime += timeToAdd;
    public void OnFTUXShown() => FTUX = true;

    public PlayerProfileData GenerateDataFile() => new()
    {
        FTUX = FTUX,
        GamesPlayed = GamesPlayed,
        GamesWon = GamesWon,
        GamesWonToNextPuzzle = GamesWonToNextPuzzle,
        Puzzles = Puzzles,
        CurrentStreak = CurrentStreak,
        TotalMoves = TotalMoves,
        DailyTrophies = DailyTrophies,
        TotalTime = TotalTime,
        BackgroundLayout = _backgroundLayout,
        CardsLayout = _cardsLayout,
        BestScore = BestScore,
    };

    public void Apply(PlayerProfileData loadedProfile)
    {
        FTUX = loadedProfile.FTUX;
        GamesPlayed = loadedProfile.GamesPlayed;
        GamesWon = loadedProfile.GamesWon;
        GamesWonToNextPuzzle = loadedProfile.GamesWonToNextPuzzle;
        Puzzles = loadedProfile.Puzzles;
        CurrentStreak = loadedProfile.CurrentStreak;
        TotalMoves = loadedProfile.TotalMoves;
        DailyTrophies = loadedProfile.DailyTrophies;
        TotalTime = loadedProfile.TotalTime;
        _backgroundLayout = loadedProfile.BackgroundLayout;
        _cardsLayout = loadedProfile.CardsLayout;
        BestScore = loadedProfile.BestScore;
        // The saved data has no count for the session, so applying a profile starts it again from
        // 0.
        GamesWonInSession = 0;
    }

    public override void Save() => SaveData.Save(GenerateDataFile(), SaveKey);

    /// <summary>Loads once; from then on the profile in memory is the true one.</summary>
    public override void Load()
    {
        // Reading the file again would replace statistics gained since the first load, but not yet
        // saved, with the older ones on disk.
        if (IsLoaded)
            return;

        if (SaveData.Load<PlayerProfileData>(SaveKey) is { } saved)
            Apply(saved);
        else
            SetDefaults();
        _isLoaded = true;
    }

    /// <summary>Takes over the statistics that the previous generation of the game kept in the preferences.</summary>
    public override void SetDefaults()
    {
        base.SetDefaults();
        // The fields not named here, among them BestScore, Puzzles and GamesWonToNextPuzzle, start
        // at 0, and FTUX starts as false.
        Apply(new PlayerProfileData
        {
            GamesPlayed = PreviousCounter("games_played"),
            GamesWon = Preferences.GetInt("total_wins"),
            CurrentStreak = PreviousStreak(),
            TotalMoves = PreviousCounter("total_moves"),
            DailyTrophies = Preferences.GetInt("goldAwards"),
            TotalTime = PreviousCounter("total_time"),
            BackgroundLayout = DEFAULT_BACKGROUND_LAYOUT,
            CardsLayout = DEFAULT_CARDS_LAYOUT,
        });
    }

    // That generation keeps most counters once for each way of scoring, under the counter's name and the way's.
    private static string[] ScoringOptions => ["NONE", "STANDARD", "VEGAS", "VEGAS_CUMULATIVE"];

    /// <summary>
    /// A value under the plain name is taken alone; only without one are the four suffixed counters
    /// added up. With 4 in "games_playedSTANDARD", 3 in "games_playedVEGAS" and 0 in the other two,
    /// the result is 7.
    /// </summary>
    private static int PreviousCounter(string name) => Preferences.HasKey(name)
        ? Preferences.GetInt(name)
        : ScoringOptions.Sum(option => Preferences.GetInt(name + option));

    // Only the way of scoring that is chosen has a streak that goes on.
    private static int PreviousStreak()
    {
        const string Name = "current_streak";
        var option = DefaultsStorage.Instance.GetInt(PlayerPrefKey.Named("Scoring"));
        // The cast turns a negative option into a huge number, so one comparison rejects both
        // ends: -1 becomes 4294967295, and 4 is out as well. Those cases read the plain name, as
        // does a stored plain value. Otherwise option 2 reads "current_streakVEGAS", so the order
        // of ScoringOptions matters.
        return Preferences.HasKey(Name) || (uint)option >= ScoringOptions.Length
            ? Preferences.GetInt(Name)
            : Preferences.GetInt(Name + ScoringOptions[option]);
    }
}
