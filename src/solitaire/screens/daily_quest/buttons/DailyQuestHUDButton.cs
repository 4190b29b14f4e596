/// <summary>Opens the daily quest; it wears a padlock until enough games are won, then a countdown.</summary>
public sealed class DailyQuestHUDButton : HUDButton
{
    /// <summary>
    /// Kept so that the next click can complete a running shake before the face's resting position
    /// is read; otherwise a displaced position would be taken for it.
    /// </summary>
    private Sequence? _lockedShake;

    public required PlayerProfile profile { get; init; }
    public required UIDailyChallengeTimer timer { get; init; }
    public required SceneObject locker { get; init; }

    protected override void OnStart()
    {
        if (profile.DailyUnlocked)
            SetAsUnlocked();
        else
            SetAsLocked();
    }

    /// <summary>
    /// Covers a button destroyed while still locked; unlocking drops the subscription by itself.
    /// </summary>
    protected override void OnDestroy() => Bus.Unsubscribe<GameplayManager.OnGameWon>(CheckIfDailyIsUnlocked);

    public override void OnClickAction()
    {
        if (profile.DailyUnlocked)
            Bus.Dispatch<UIManager.ShowDailyQuest>();
        else
            _lockedShake = LockedShake.Shake(Owner.Get<Button>()!, _lockedShake);
    }

    private void SetAsUnlocked()
    {
        timer.Owner.SetActive(true);
        locker.SetActive(false);
    }

    private void SetAsLocked()
    {
        timer.Owner.SetActive(false);
        locker.SetActive(true);
        // Subscribed only while locked, so that a win during this button's life can open it.
        Bus.Subscribe<GameplayManager.OnGameWon>(CheckIfDailyIsUnlocked);
    }

    private void CheckIfDailyIsUnlocked(GameplayManager.OnGameWon message)
    {
        // A win that does not yet unlock the quest leaves the subscription in place for the next
        // one.
        if (!profile.DailyUnlocked)
            return;

        SetAsUnlocked();
        Bus.Unsubscribe<GameplayManager.OnGameWon>(CheckIfDailyIsUnlocked);
    }
}
