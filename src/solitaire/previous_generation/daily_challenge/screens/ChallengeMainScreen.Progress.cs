/*
 * Builds and updates the row of level cells. InitializeProgression empties the container and makes
 * the first cells, and RefreshProgressionItems later fits their number to the day.
 * UpdateProgression then tints the cells from the results and places each marker on its cell
 * through Mark, which hides a marker that has no level. Cells are found by level index, so the row
 * must be fitted before it is updated.
 */
namespace Ziduridi.DailyChallenge;

// The progress bar: a cell for each level, and the markers that are hooked onto the cells.
public sealed partial class ChallengeMainScreen
{
    /// <summary>
    /// Grows but never shrinks; cells beyond activeProgressionItems are kept hidden for reuse.
    /// </summary>
    private readonly List<ProgressItem> progressItems = [];
    private int activeProgressionItems;

    public required UiObject progressBarContainer { get; init; }
    public required UiTemplate<ProgressItem> progressItemTemplate { get; init; }
    public required UiObject currentMarker { get; init; }
    public required UiObject hardMarker { get; init; }
    public required UiObject bronzeAwardMarker { get; init; }
    public required UiObject silverAwardMarker { get; init; }
    public required UiObject goldAwardMarker { get; init; }
    public required Color wonTint { get; init; }
    public required Color lostTint { get; init; }
    public required Color neutralTint { get; init; }

    private void InitializeProgression()
    {
        // Has to come before the first cells are made, as it would destroy them while the list
        // still held them.
        progressBarContainer.DestroyChildren();
        RefreshProgressionItems(progression.Seeds.Count);
    }

    private void RefreshProgressionItems(int target)
    {
        while (progressItems.Count < target)
            progressItems.Add(progressItemTemplate.Create(progressBarContainer));
        foreach (var (index, cell) in progressItems.Index())
            cell.Owner.SetActive(index < target);

        // Gold takes every level, so its marker hangs on the last cell; the target must therefore
        // be at least 1.
        ProgressItem.Hook(goldAwardMarker, progressItems[target - 1].AwardHook);
        activeProgressionItems = target;
    }

    private void UpdateProgression(int bossIndex)
    {
        Mark(currentMarker, GetNextStageIndex(), cell => cell.CurrentMarkerHook);
        Mark(hardMarker, bossIndex, cell => cell.HardHook);
        SetProgressionAwardsAndTint(bossIndex);
    }

    private void SetProgressionAwardsAndTint(int bossIndex)
    {
        foreach (var (index, result) in progression.Completions.Index())
        {
            progressItems[index].SetTint(GetProgressTint(result));
            // Numbers start at 1 for the player. The boss's cell has its content switched off, as
            // the hard marker sits there.
            progressItems[index].SetContent($"{index + 1}", active: index != bossIndex);
        }

        Mark(bronzeAwardMarker, LevelThatEarns(rewardConfig.BronzeThreshold), cell => cell.AwardHook);
        Mark(silverAwardMarker, LevelThatEarns(rewardConfig.SilverThreshold), cell => cell.AwardHook);
        // Gold is out of reach after a single loss, and no longer a goal once the last level is
        // played.
        goldAwardMarker.SetActive(!progression.Completions.Contains(false) && !progression.IsLastLevelPlayed);
    }

    /// <summary>Where an award is reached if no more levels are lost; -1 once it is earned or out of reach.</summary>
    private int LevelThatEarns(int threshold) => HasAward(threshold)
        ? -1
        : progression.Completions.Index().Where(level => level.Item != false).Select(level => level.Index)
            .Skip(threshold - 1).FirstOrDefault(-1);

    private void Mark(UiObject marker, int level, Func<ProgressItem, UiObject> hook)
    {
        // Covers both -1 for no level and a boss index past the day's last level. The cell is
        // looked up only when the marker is shown, so the index is in range by then.
        marker.SetActive(level >= 0 && level < activeProgressionItems);
        if (marker.IsActiveSelf)
            ProgressItem.Hook(marker, hook(progressItems[level]));
    }

    /// <summary>
    /// The first unplayed level, or -1 when there is none, which also hides the current marker.
    /// </summary>
    private int GetNextStageIndex() => Array.IndexOf(progression.Completions, null);

    private Color GetProgressTint(bool? result) =>
        result switch { true => wonTint, false => lostTint, null => neutralTint };
}
