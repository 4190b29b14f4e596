/*
 * Shows one of four views of the day's challenge, chosen by the mode given to Show. Refresh does
 * the work: it fixes the day's end, switches the views and buttons for the mode, fits and updates
 * the progress bar, and sets the timers. It runs on enabling, and directly from Show when the
 * screen is already running; after that only the timers change, frame by frame. Results, boss and
 * level count come from the progression, and the award due from the gratification.
 */
using Oakline.i18n;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using static Ziduridi.DailyChallenge.ChallengeGratification;

namespace Ziduridi.DailyChallenge;

/// <summary>Shows the day's challenge: its levels, the result of one of them, or its award.</summary>
public sealed partial class ChallengeMainScreen : Component
{
    /// <summary>
    /// Starts as GALLERY, the enum's first value, so a screen enabled before any Show displays the
    /// day's levels.
    /// </summary>
    private ScreenMode currentMode;

    /// <summary>What the screen is about: the day's levels, a level won or lost, or the award.</summary>
    public enum ScreenMode
    {
        GALLERY,
        WIN,
        LOSE,
        GRATIFICATION,
    }

    public required ChallengeProgression progression { get; init; }
    public required ChallengeGratification gratification { get; init; }
    public required ChallengeRewardConfig rewardConfig { get; init; }

    public required SceneObject awardsView { get; init; }
    public required ChallengeAwardDisplay bronzeAward { get; init; }
    public required ChallengeAwardDisplay silverAward { get; init; }
    public required ChallengeAwardDisplay goldenAward { get; init; }
    public required SceneObject disclaimerView { get; init; }

    public required SceneObject levelSummaryView { get; init; }
    public required Label completionHeaderDisplay { get; init; }
    public required TranslatableString challengeClearedTemplate { get; init; }
    public required TranslatableString challengeFailedTemplate { get; init; }

    public required SceneObject awardSummaryView { get; init; }
    public required Label awardSummaryPitch { get; init; }
    public required TranslatableString awardAttainedTemplate { get; init; }
    public required TranslatableString noAwardsAttainedTemplate { get; init; }
    public required SceneObject awardSummaryGraphicView { get; init; }
    public required Graphic awardSummaryGraphic { get; init; }
    public required Color bronzeColor { get; init; }
    public required Color silverColor { get; init; }
    public required Color goldColor { get; init; }

    public required SceneObject playButton { get; init; }
    public SceneObject? nextLevelButton { get; init; }
    public required SceneObject retryCurrentButton { get; init; }
    public required SceneObject retryLastButton { get; init; }
    public required SceneObject newChallengeButton { get; init; }
    public required SceneObject backToGalleryButton { get; init; }
    public required SceneObject toGratificationButton { get; init; }
    public required SceneObject quitChallengeButton { get; init; }
    public PlayerPrefKey? showRetryButtonKey { get; init; }
    public bool showRetryLastFailButton { get; init; }

    public SceneEvent<ScreenMode> OnScreenShown { get; } = new();
    public bool IsOpen { get; private set; }

    private bool HasLevelsToPlay => GetNextStageIndex() >= 0;

    /// <summary>
    /// Without a key retries are offered; with one, its default must be 1.
    /// </summary>
    private bool OffersRetry =>
        showRetryButtonKey is null || DefaultsStorage.Instance.GetIntDefault(showRetryButtonKey) == 1;

    /// <summary>
    /// The mode is set first, because both Refresh and OnEnable read it. A running screen is
    /// refreshed here, since it may not be enabled anew; listeners are told last, once the screen
    /// is active.
    /// </summary>
    public void Show(ScreenMode mode)
    {
        (IsOpen, currentMode) = (true, mode);
        if (IsRunning)
            Refresh();
        Enabled = true;
        Owner.SetActive(true);
        OnScreenShown.Invoke(mode);
    }

    public void Hide()
    {
        IsOpen = false;
        Owner.SetActive(false);
    }

    /// <summary>
    /// The progression must have drawn its levels by now, as the bar is sized from them.
    /// </summary>
    protected override void OnCreate() => InitializeProgression();

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => UpdateTimer();

    private void Refresh()
    {
        // Must come before UpdateTimer below, which measures the day against it.
        challengeEnd = GetChallengeEndTime();
        var isGallery = currentMode == ScreenMode.GALLERY;
        var isResult = currentMode is ScreenMode.WIN or ScreenMode.LOSE;
        var isAward = currentMode == ScreenMode.GRATIFICATION;

        DisplayAwards(isGallery);
        DisplaySummary(isResult, isFailed: currentMode == ScreenMode.LOSE);
        DisplayGratification(isAward);
        disclaimerView.SetActive(isGallery);
        // Hidden on the award view even when levels are left, and hidden everywhere once none is.
        playButton.SetActive(!isAward && HasLevelsToPlay);
        nextLevelButton?.SetActive(false);
        backToGalleryButton.SetActive(isResult);
        quitChallengeButton.SetActive(!isResult);
        retryCurrentButton.SetActive(currentMode == ScreenMode.LOSE && OffersRetry);
        // Set in the gallery alone; the other modes leave the button as it was.
        if (isGallery)
            retryLastButton.SetActive(showRetryLastFailButton && progression.Completions.Contains(false));

        // The day may have changed to one with another number of levels since the bar was built.
        // UpdateProgression indexes a cell for each result, so the row must be long enough first.
        if (activeProgressionItems != progression.Seeds.Count)
            RefreshProgressionItems(progression.Seeds.Count);
        UpdateProgression(progression.BossLevel);
        UpdateTimer();
    }

    private void DisplayAwards(bool visible)
    {
        awardsView.SetActive(visible);
        if (!visible)
            return;

        SetupAward(bronzeAward, Tier.BRONZE, rewardConfig.BronzeThreshold);
        SetupAward(silverAward, Tier.SILVER, rewardConfig.SilverThreshold);
        // Gold has no configured threshold; it needs as many wins as the day has levels.
        SetupAward(goldenAward, Tier.GOLD, progression.Seeds.Count);
    }

    private void SetupAward(ChallengeAwardDisplay display, Tier tier, int threshold)
    {
        display.SetBadge(gratification.GetRewardsCount(tier));
        display.SetState(HasAward(threshold));
        display.SetLabel(threshold);
    }

    /// <summary>
    /// Also used by the progress bar to drop the markers of awards already earned. A threshold of 0
    /// is met without a win.
    /// </summary>
    private bool HasAward(int threshold) => progression.Wins >= threshold;

    private void DisplaySummary(bool visible, bool isFailed)
    {
        levelSummaryView.SetActive(visible);
        // The way to the award opens only on the result of a day whose last level has been played.
        toGratificationButton.SetActive(visible && progression.IsLastLevelPlayed);
        // CurrentLevel is the index after the last level played, which is that level's number
        // counted from 1: after index 2 the header says 3.
        completionHeaderDisplay.Text = InvariantText.Format(
            isFailed ? challengeFailedTemplate : challengeClearedTemplate, progression.CurrentLevel);
    }

    private void DisplayGratification(bool visible)
    {
        awardSummaryView.SetActive(visible);
        // The button and the timer exclude each other: a progression not yet begun can be started
        // at once, while a begun one leaves the wait until midnight.
        newChallengeButton.SetActive(visible && !progression.IsBegun);
        bottomTimerView.SetActive(visible && progression.IsBegun);

        // Both NONE and no award due give null, which selects the text without an award and hides
        // the graphic.
        Color? medal = gratification.AwardDue switch
        {
            Tier.BRONZE => bronzeColor,
            Tier.SILVER => silverColor,
            Tier.GOLD => goldColor,
            _ => null,
        };
        awardSummaryPitch.Text = medal is null ? noAwardsAttainedTemplate : awardAttainedTemplate;
        awardSummaryGraphicView.SetActive(medal is not null);
        // Without a medal the colour is left as it is, since the graphic is hidden anyway.
        awardSummaryGraphic.Color = medal ?? awardSummaryGraphic.Color;
    }
}
