/// <summary>The face of a popup's daily quest button: a countdown, or a padlock and the wins that open it.</summary>
public sealed class DailyQuestSummaryButton : Component
{
    public const string DailyQuestKey = "winScreen.dailyQuest";
    public const string PlayDailyQuestKey = "winScreen.playDailyQuest";
    public const string WinsToUnlockKey = "winScreen.winsToUnlock";

    public required UIDailyChallengeTimer timer { get; init; }
    public required SceneObject locker { get; init; }
    public required Label buttonText { get; init; }
    public required Label winsLeftText { get; init; }

    /// <summary>
    /// The caller supplies the state and must call again when it changes, as nothing here listens
    /// for wins. The count is used only while locked.
    /// </summary>
    public void UpdateState(bool unlocked, int gamesToUnlock)
    {
        if (unlocked)
            SetAsUnlocked();
        else
            SetAsLocked(gamesToUnlock);
    }

    private void SetAsUnlocked()
    {
        ShowLock(false);
        buttonText.Text = Localization.Get(PlayDailyQuestKey);
    }

    private void SetAsLocked(int gamesToUnlock)
    {
        ShowLock(true);
        // The count is handed to Localization.Get as an argument for the text under this key.
        winsLeftText.Text = Localization.Get(WinsToUnlockKey, gamesToUnlock);
        buttonText.Text = Localization.Get(DailyQuestKey);
    }

    private void ShowLock(bool isLocked)
    {
        // The countdown is shown exactly when the padlock and the wins text are hidden. That is
        // why unlocking can leave the old wins text unchanged: its object is switched off.
        timer.Owner.SetActive(!isLocked);
        locker.SetActive(isLocked);
        winsLeftText.Owner.SetActive(isLocked);
    }
}
