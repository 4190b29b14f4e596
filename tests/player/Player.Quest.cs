namespace Solitaire.Journeys;

// What the player does in the daily quest.
public sealed partial class Player
{
    public static DailyChallengeData Quest => SharedRecords.DailyChallengeData;
    public static PlayerProfile Profile => SharedRecords.PlayerProfile;

    /// <summary>A player at a quick game who has unlocked the quest, and won some of today's levels.</summary>
    public static Player WithQuest(int levelsWon = 0, Action? prepare = null) =>
        AtDeal(prepare: (() => SaveQuest(levelsWon)) + prepare);

    /// <summary>A player at the quest's first level, whose only move, the ace of clubs, leads to a dead end.</summary>
    public static Player BeforeDailyDeadEnd() => new Player(() =>
    {
        SaveQuest(levelsWon: 0);
        SaveBoard(DeadEnd(), GameModes.DAILY_DRAW1);

        var (start, end) = (Quest.StartDate.Ticks, Quest.EndDate.Ticks);
        var record = new DailyGameSettingsData(GameModes.DAILY_DRAW1, Quest.CurrentLevelSeedForDraw1, 0, 0, start, end);
        record.hasStarted = true;
        SaveData.Save(record, "GameSettings");
    }).SitDown();

    /// <summary>Clicks a level on the map, by the number on it.</summary>
    public void PressLevel(int number) => Press($"Level {number}/Button");

    public void PlayLevel(int number)
    {
        PressLevel(number);
        SitDown();
    }

    /// <summary>Wins the daily level on the table, and goes on from its summary to the map.</summary>
    public void WinLevel()
    {
        Win();
        Await<UIDailyWinPopup>();
        Press("winScreen.continue");
    }

    public void WatchRewardedAd()
    {
        var ad = Scenes.Find<HouseAdScreen>()!;
        App.RunUntil(() => ad.ContinueButton.IsUsable);
        App.Step();
        App.Click(ad.ContinueButton.Ui);
    }

    public void StayUpPastMidnight()
    {
        App.Host.Clock.Advance(Quest.EndDate - Clock.Now + TimeSpan.FromSeconds(1));
        App.Step(2);
    }

    public static void SaveQuest(int levelsWon)
    {
        RecordServices.BuildConfiguration(Scenes.Persistent);
        Profile.GamesWon = Configuration.DailyQuests.normalGamesWinToUnlockDaily;
        Profile.Save();
        Quest.Load();
        Quest.Levels[..levelsWon].ForEach(level => level.NoticeGameWon());
        Quest.Save();
    }
}
