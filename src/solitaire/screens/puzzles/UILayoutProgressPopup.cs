/*
 * Shows how far a theme is collected and, when asked through a ShowWithCallback message, makes the
 * player place a piece. Each message leads to Show(int), which loads the theme and brings up the
 * preview; the callback form does so for the current theme and then turns picking on. A click on a
 * piece comes back through OnPuzzleClicked, which records it, takes it from the profile and starts
 * the closing animation. Hide releases the waiting sender.
 */
using Ziduridi.Analytics;

/// <summary>Shows a theme's picture under its missing pieces, and lets the player spend a piece.</summary>
public sealed partial class UILayoutProgressPopup : UIPopup
{
    private List<UIPuzzle> _puzzles = [];
    private LayoutData? _layoutData;
    private Unlockable? _unlockableData;
    private ShowWithCallback? _shownCallback;
    /// <summary>
    /// While true, a click on a piece spends it and the popup cannot be closed by its cross.
    /// </summary>
    private bool _pickable;

    public required LayoutCollection layoutCollection { get; init; }
    public required Unlockables unlockables { get; init; }
    public required PlayerProfile profile { get; init; }
    public required Image unlockImage { get; init; }
    public required UiGroup puzzlesTransform { get; init; }
    public required UIPuzzlesAnimation puzzlesAnimation { get; init; }
    public required UiGroup previewTopBar { get; init; }
    public required UiGroup pickingTopBar { get; init; }
    public required UiGroup collectedTopBar { get; init; }
    public required UiGroup continueButton { get; init; }
    public required Button closeButton { get; init; }
    public required Label progressText { get; init; }
    public required ParticleEmitter sunRayParticleSystem { get; init; }
    public required ParticleEmitter burstParticleSystem { get; init; }

    public void Show(ShowLayoutProgress data) => Show(data.layoutId);

    public void Show(ShowCurrentLayoutProgress data) => ShowWithCurrentLayoutProgress();

    public void Show(int layoutId)
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent(EventsConst.PuzzleProgress);
        base.Show();
        AllowPicking(false);
        _layoutData = layoutCollection.GetById(layoutId);
        // A theme that is not IUnlockable has no progress data, and the null then counts as
        // unlocked below.
        _unlockableData = _layoutData is IUnlockable theme ? unlockables.GetById(theme.UnlockableId) : null;
        unlockImage.Sprite =
            (_layoutData as CardLayout)?.ProgressMiniature ?? (_layoutData as BackgroundLayout)?.Miniature;

        if (_unlockableData is not { Unlocked: false })
            SetAsUnlocked();
        else if (_unlockableData.OnProgress)
            SetAsOnProgress(_unlockableData);
        else
            Log.Warning("Should not open popup if layout is locked.");
    }

    public void ShowWithCurrentLayoutProgress()
    {
        if (CurrentLayout() is { } layout)
            Show(layout.LayoutId);
        else
            Log.Warning("Every unlockable is unlocked.");
    }

    public void Show(ShowWithCallback data)
    {
        // With no piece to place there would be no way out of picking.
        if (!profile.HasPuzzle || CurrentLayout() is not { } layout)
            return;

        // The request is marked as shown only past the check above, so a refused one does not make
        // its sender wait.
        _shownCallback = data;
        data.isShown = true;
        Show(layout.LayoutId);
        // This must follow Show, which turns picking off and brings up the preview bar.
        SetAsPuzzlePickable();
    }

    public void ShowWithPuzzlePickable() => Show(new DailyPuzzleGranted());

    public override void Hide()
    {
        sunRayParticleSystem.Play();
        burstParticleSystem.Play();
        _shownCallback?.isShown = false;
        _shownCallback = null;
        base.Hide();
    }

    public UIPuzzle? GetPuzzleByIndex(int index) => _puzzles.Find(piece => piece.Index == index);

    public void OnPuzzleClicked(int puzzleIndex)
    {
        if (!_pickable || _unlockableData is null)
            return;

        if (!profile.HasPuzzle)
        {
            Log.Warning("Player dont have puzzle collected and want to show unlock popup.");
            AllowPicking(false);
            return;
        }

        // The piece is taken from the profile only after ChangeProgress accepts the index, so a
        // refused click costs nothing and leaves picking on.
        if (!unlockables.ChangeProgress(puzzleIndex))
        {
            Log.Warning("Cant change progress son given index.");
            return;
        }

        profile.RemovePuzzles(1);
        profile.Save();
        // Picking ends before the animation, so a second click during it cannot spend another
        // piece.
        AllowPicking(false);
        // IsCompleted is read after the progress has changed and thus counts this piece.
        PlayPlacedPiece(GetPuzzleByIndex(puzzleIndex)!, _unlockableData.IsCompleted);
    }

    public void OnCloseButtonClicked()
    {
        if (!_pickable)
            Hide();
    }

    public void OnContinueButtonClicked() => Hide();

    public void OnSetLayoutButtonClicked()
    {
        if (_layoutData is not null)
            LayoutManager.Instance.TrySetLayout(_layoutData.LayoutId);
        Hide();
    }

    protected override void Prepare()
    {
        base.Prepare();
        // Inactive pieces are needed too, because the same set serves each theme and
        // SetAsOnProgress may switch on one that was hidden.
        _puzzles = Owner.GetAllBelow<UIPuzzle>(includeInactive: true);
        _puzzles.ForEach(piece => piece.Prepare(this));
    }

    private LayoutData? CurrentLayout() =>
        unlockables.CurrentUnlockable is { } current ? layoutCollection.GetByUnlockableId(current.Id) : null;

    private void SetAsUnlocked()
    {
        puzzlesTransform.Owner.SetActive(false);
        ShowOnly(previewTopBar);
    }

    private void SetAsOnProgress(Unlockable puzzle)
    {
        puzzlesAnimation.StopAnimation();
        puzzlesTransform.Owner.SetActive(true);
        foreach (var piece in _puzzles)
        {
            // The range test comes first and guards the lookup: with a total of 9, pieces 0 to 8
            // are looked up and piece 9 is hidden at once. A piece stays visible while its entry
            // is false, that is, not yet placed.
            if (piece.Index < puzzle.TotalProgress && !puzzle.Progress[piece.Index])
                piece.Show();
            else
                piece.Hide();
        }

        ShowOnly(previewTopBar);
    }

    private void SetAsPuzzlePickable()
    {
        AllowPicking(true);
        ShowOnly(pickingTopBar);
        puzzlesAnimation.StartAnimation();
    }

    private void AllowPicking(bool isAllowed)
    {
        _pickable = puzzlesTransform.Interactable = isAllowed;
        closeButton.Interactable = !isAllowed;
    }

    private void ShowOnly(UiGroup bar)
    {
        foreach (var group in new[] { previewTopBar, pickingTopBar, collectedTopBar, continueButton })
        {
            group.Owner.SetActive(group == bar);
            // Fades can leave these groups at partial or zero alpha, so it is reset even for the
            // hidden ones.
            group.Alpha = 1;
        }

        ShowCount();
    }

    private void ShowCount() => progressText.Text =
        _unlockableData is { } puzzle ? $"{puzzle.CurrentProgress}/{puzzle.TotalProgress}" : "";
}
