/*
 * Celebrates a win by queueing steps on a FluentAnimation, which StartAnimation then sets going.
 * PlayCompletedLevel winds the map back to the moment before the win, so it needs a path that is
 * already laid. The tweens of the steps are built paused, and the steps with a popup dispatch a
 * message on the bus. StopSequence cuts the celebration off and has to run before the map is shown
 * or laid again.
 */
using Ziduridi.Analytics;

// What the map plays after a won level: the tick, the piece, and then the next padlock or the trophy.
public sealed partial class UIDailyChallenagesWindow
{
    public void ShowTrophyPopup()
    {
        SolitaireEvents.GameplayActions.PageViewEvent("trophy_received");
        Bus.Dispatch<UIDailyChallengeCompletedPopup.ShowDailyChallengeCompletedPopup>();
    }

    private static IEnumerator GrantPuzzle()
    {
        // The routine keeps the message it dispatched and looks at its isShown once a frame, which
        // holds the queue back while that is true. If it is false straight after the dispatch, the
        // step ends at once.
        var granted = new UILayoutProgressPopup.DailyPuzzleGranted();
        Bus.Dispatch(granted);
        while (granted.isShown)
            yield return null;
    }

    private void PlayCompletedLevel()
    {
        // The quest has already moved past the win: with CurrentLevel at 3 the won level is 2, and
        // a completed quest takes its last level, Count - 1.
        var index = (dailyChallenge.Completed ? dailyChallenge.Levels.Count : dailyChallenge.CurrentLevel) - 1;
        if (dailyChallenge.GetLevel(index) is not { completed: true } level)
        {
            Log.Warning("Levels is still not completed.");
            ShowProgress();
            return;
        }

        // The sequence starts from the map as it was before the win.
        UpdateLevels(current: index);
        // DailyTrophies already counts the new trophy, so with 5 the counter starts at 4 and
        // TrophyStep brings it to 5.
        UpdateScreens(isCompleted: false, playerProfile.DailyTrophies - (level.hasTrophy ? 1 : 0));

        var animation = new FluentAnimation(this);
        animation.AddToQuee(GetLevelByIndex(index)!.CompleteButtonAnimation());
        if (GetPuzzleByIndex(index) is { } piece)
        {
            animation.AddToQuee(piece.CollectPuzzleAnimation());
            animation.AddToQuee(new FluentAsync(this) { Action = GrantPuzzle });
        }

        if (level.hasTrophy)
        {
            animation.AddToQuee(TrophyStep());
            animation.AddToQuee(new FluentSync { Action = ShowTrophyPopup });
            animation.AddToQuee(TransitionStep());
        }
        else if (GetLevelByIndex(index + 1) is { } next)
        {
            // After a last level without a trophy there is no next button, and the queue ends with
            // the steps above.
            animation.AddToQuee(next.UnlockButtonAnimation());
        }

        animation.StartAnimation();
    }

    private FluentTween TrophyStep() => new()
    {
        tween = new Sequence(this)
            .Append(trophy.PunchScale(new Vector3(1.4f), 1, swings: 1))
            .AppendCallback(() => trophyCounter.Animate(playerProfile.DailyTrophies))
            .AppendInterval(0.5f)
            .Pause(),
    };

    /// <summary>
    /// The completion screen is switched on only when the step starts and fades in before the path
    /// fades out. The path is switched off last, or its fade would not be seen.
    /// </summary>
    private FluentTween TransitionStep() => new()
    {
        tween = new Sequence(this)
            .Append(completionScreen.TweenAlpha(1, 1.5f))
            .Append(pathScreen.TweenAlpha(0, 1.5f))
            .OnStart(() => completionScreen.Owner.SetActive(true))
            .OnComplete(() => pathScreen.Owner.SetActive(false))
            .Pause(),
    };

    private void StopSequence()
    {
        StopAllRoutines();
        // This reaches the tweens that have the window as target. Those of the buttons and pieces
        // have their own components as targets and are killed there.
        this.KillTweens();
        // A punch that is cut off can leave the trophy at another size.
        trophy.LocalScale = Vector3.One;
    }
}
