// The deal, auto-complete and the win. A tap skips the one that is running.
public partial class BoardVisuals
{
    private const float AUTO_COMPLETE_PAUSE = 0.2f;

    private bool _isWon;
    private bool _shownCompletionPopup;

    /// <summary>The pace of the deal and of auto-complete: a factor on their times, by progress from 0 to 1.</summary>
    public required Func<float, float> curve { get; init; }

    /// <summary>The length of one step of the win animation.</summary>
    public required float shortDuration { get; init; }

    /// <summary>Covers the board during a sequence, so that the tap that skips it does not also move a card.</summary>
    public required SceneObject shield { get; init; }

    /// <summary>Whether a sequence has the cards; after a win it has them for good.</summary>
    public bool IsInSequence => shield.IsActiveSelf;

    private int CardsOnFoundations => GetPlaces<FinishPlaceVisual>().Sum(static place => place.CardsCount);

    public static bool BreakByTouch() => TouchInputManager.BeganThisFrame;

    public void StartGame()
    {
        Bus.Dispatch<GameplayManager.PauseGame>();
        _boardPlaces.ForEach(static place => place.StartGame());
        AnimateStart();
    }

    /// <summary>Shows a game that is over before it could start, as it was left.</summary>
    public void ShowWithoutDeal()
    {
        _boardPlaces.ForEach(static place => place.StartGame());
        Refresh();
        shield.SetActive(false);
    }

    public void EndGame()
    {
        _isWon = true;
        AnimateEnd();
    }

    public void OnAutoComplete() => Play(AutoCompleteAnimation, onSkip: SetAutoComplete);

    public void ShowSummaryPopup()
    {
        if (_shownCompletionPopup)
            return;

        _shownCompletionPopup = true;
        Bus.Dispatch<GameplayManager.OnSummary>();
    }

    /// <summary>Makes all remaining moves at once.</summary>
    public void SetAutoComplete()
    {
        while (gs.TryMakeAvailableMove())
        {
        }

        _cards.ForEach(static card => card.Animations.CompleteMoveAnimation());
    }

    private void AnimateStart()
    {
        var deal = new DealAnimation(this);
        Play(deal.Run, onEnd: Bus.Dispatch<GameplayManager.ResumeGame>, onSkip: deal.Skip);
    }

    private void AnimateEnd()
    {
        var win = new WinAnimation(this);
        Play(win.Run, onEnd: ShowSummaryPopup, onSkip: win.Skip);
    }

    private void Play(Func<IEnumerator> routine, Action? onEnd = null, Action? onSkip = null)
    {
        shield.SetActive(true);
        var animation = new FluentAnimation(this);
        animation.AddToQuee(new FluentAsync(this) { Action = routine, EndState = onSkip, Conditions = [BreakByTouch] });
        animation.AddToQuee(new FluentSync { Action = (() => shield.SetActive(_isWon)) + onEnd });
        animation.StartAnimation();
    }

    private IEnumerator AutoCompleteAnimation()
    {
        var start = CardsOnFoundations;
        while (gs.TryMakeAvailableMove())
        {
            var progress = (float)(CardsOnFoundations - start) / (BoardModified.CARDS_COUNT - start);
            yield return Wait.Seconds(curve(progress) * AUTO_COMPLETE_PAUSE);
        }
    }
}
