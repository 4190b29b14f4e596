/*
 * Builds one button per card and background theme in Prepare, and renews their locks and marks on
 * each Show. A click goes to OnButtonClick, which opens the progress popup for a theme still being
 * collected, applies an available theme, or shakes the tile when LayoutManager refuses. While
 * enabled, the window also follows LayoutManager's loaded theme with its background colour.
 */
using Ziduridi.Analytics;

/// <summary>Lists the card and background themes, and lets the player choose among the unlocked ones.</summary>
public sealed class UIThemesWindow : UIWindow
{
    private readonly List<UILayoutButton> _buttons = [];
    private Tween? _tween;

    public required LayoutCollection layoutsCollection { get; init; }
    public required Unlockables unlockables { get; init; }
    public required PlayerProfile playerProfile { get; init; }
    public required Image windowBackground { get; init; }
    public required UIGridPanel cardsContent { get; init; }
    public required UIGridPanel layoutContent { get; init; }
    public required UIVerticalPanel verticalContent { get; init; }
    public required UiTemplate<UILayoutButton> layoutButtonTemplate { get; init; }
    public required UiTemplate<UILayoutButton> cardLayoutButtonTemplate { get; init; }

    public override void Show()
    {
        base.Show();
        SolitaireEvents.GameplayActions.PageViewEvent(EventsConst.ThemesMenu);
        foreach (var button in _buttons)
        {
            ShowLock(button);
            // An id is compared with both chosen ids whatever the button's kind, so card and
            // background themes must not share ids.
            Mark(button, isChosen: button.LayoutId == playerProfile.CardsLayoutId
                || button.LayoutId == playerProfile.BackgroundLayoutId);
        }
    }

    public void OnButtonClick(UILayoutButton button)
    {
        if (PuzzleOf(button) is { Unlocked: false, OnProgress: true })
            Bus.Dispatch(new UILayoutProgressPopup.ShowLayoutProgress(button.LayoutId));
        else if (LayoutManager.Instance.TrySetLayout(button.LayoutId))
            SelectButton(button);
        else
            button.ShakeLock();
    }

    public void SelectButton(UILayoutButton button)
    {
        // Cards and backgrounds are chosen separately, and the runtime type of the button tells
        // them apart, so choosing a card leaves the background's mark alone.
        foreach (var other in _buttons.Where(other => other.GetType() == button.GetType()))
            Mark(other, isChosen: other == button);
    }

    protected override void Prepare()
    {
        base.Prepare();
        foreach (var theme in layoutsCollection.CardsLayouts)
            AddButton(cardLayoutButtonTemplate, cardsContent).Prepare(theme.LayoutId, theme.Miniature);
        foreach (var theme in layoutsCollection.BackgroundLayouts)
            AddButton(layoutButtonTemplate, layoutContent).Prepare(theme.LayoutId, theme.Miniature);

        // Buttons were added without refreshing, so each grid is laid out once here. The vertical
        // panel comes last, when the grids have their final heights.
        layoutContent.Refresh();
        cardsContent.Refresh();
        verticalContent.Refresh();
    }

    protected override void OnEnable()
    {
        // The colour is set without a tween, as no event was heard while the window was disabled.
        windowBackground.Color = LayoutManager.Instance.MainColor;
        LayoutManager.OnLayoutLoaded += FollowTheme;
    }

    protected override void OnDisable()
    {
        // The event is static and would otherwise keep calling this window after it is disabled.
        LayoutManager.OnLayoutLoaded -= FollowTheme;
        _tween?.Kill();
    }

    private static void Mark(UILayoutButton button, bool isChosen)
    {
        if (isChosen)
            button.Select();
        else
            button.Unselect();
    }

    private UILayoutButton AddButton(UiTemplate<UILayoutButton> template, UIGridPanel grid)
    {
        var button = template.Create(grid.Owner);
        button._mainPopup = this;
        _buttons.Add(button);
        grid.AddObjectWithoutRefreshing(button.RTransform);
        return button;
    }

    private Unlockable? PuzzleOf(UILayoutButton button) =>
        layoutsCollection.GetById(button.LayoutId) is IUnlockable theme
            ? unlockables.GetById(theme.UnlockableId)
            : null;

    private void ShowLock(UILayoutButton button)
    {
        switch (PuzzleOf(button))
        {
            // The order of cases matters: null means either missing data for an unlockable theme,
            // shown as locked, or a theme that needs no unlocking, shown as unlocked. This case
            // must catch the first before the next one takes every null.
            case null when layoutsCollection.GetById(button.LayoutId) is IUnlockable:
                Log.Warning($"Layout is IUnlockable, cant find unlockable data for layout id {button.LayoutId}.");
                button.SetAsLocked();
                break;
            case null or { Unlocked: true }:
                button.SetAsUnlocked();
                break;
            case { OnProgress: true } puzzle:
                button.SetAsOnProgress(puzzle.CurrentProgress, puzzle.TotalProgress);
                break;
            default:
                button.SetAsLocked();
                break;
        }
    }

    private void FollowTheme()
    {
        // An earlier fade may still be running, and two would fight over the same colour.
        _tween?.Kill();
        _tween = windowBackground.TweenColor(LayoutManager.Instance.MainColor, 1);
    }
}
