/*
 * Shows score, moves, time and the state of the undo and auto-complete buttons; UpdateHUD reads
 * the values afresh, and the events subscribed to in OnStart refresh parts of them. It also
 * settles changes of the rules. When the settings popup closes, OnSettingsClosed compares its
 * widgets with the stored settings and opens propertiesUpdatedPopup if they differ. RestartYes
 * then stores the new values and restarts, and RestartNo drops them. Until that answer the pending
 * values exist only in the popup's widgets.
 */
using Oakline.i18n;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Ziduridi.Places;
using Ziduridi.Scoring;
using static Ziduridi.HelpersAndExtensions;
using static Ziduridi.InvariantText;

namespace Ziduridi.UI;

/// <summary>Runs the HUD, and asks before a change of the rules costs the game in progress.</summary>
public sealed class UIController : Component
{
    /// <summary>
    /// Looks the component up again once the cached one is no longer alive, and throws if no loaded
    /// scene has one.
    /// </summary>
    public static UIController Instance => field = SceneInstance.AliveOrFound(field);

    public required Button[] autoCompleteButtons { get; init; }
    public required Image[] undoButtons { get; init; }
    public required PlayerPrefKey difficultyModeKey { get; init; }
    public required SceneObject difficultyToggle { get; init; }
    public required SceneObject winPopup_menuButton { get; init; }
    public required Label movesText { get; init; }
    public required Label scoresText { get; init; }
    public required Label timeText { get; init; }
    public required TranslatableString movesTextTemplate { get; init; }
    public required TranslatableString timeTextTemplate { get; init; }
    public required TranslatableString normalScoresTextTemplate { get; init; }
    public required TranslatableString vegasScoresTextTemplate { get; init; }
    public required TranslatableString vegasNegativecoresTextTemplate { get; init; }
    public required SceneObject newGameConfirmPopup { get; init; }
    public required SceneObject propertiesUpdatedPopup { get; init; }
    public required SceneObject winPopup { get; init; }
    public required SettingsPopup settingsPopup { get; init; }
    public SceneEvent OnSettingsApplied { get; } = new();

    private GameManager Manager => field ??= GameManager.Instance;

    public void Init()
    {
        UpdateWidgets();
        winPopup.SetActive(false);
        propertiesUpdatedPopup.SetActive(false);
        Array.ForEach(autoCompleteButtons, button => button.Owner.SetActive(false));
    }

    public void UpdateHUD()
    {
        UpdateScores(ScoringController.Scores);
        UpdateMoves(Manager.MovesCount);
        UpdateTime(Manager.GameTime);
        UpdateUndoButtons();
    }

    /// <summary>
    /// With scoring NONE the text is left as it was, since UpdateWidgets hides the label. A
    /// negative Vegas score picks its own template but is still passed with its sign, so -52
    /// arrives there as -52.
    /// </summary>
    public void UpdateScores(int scores)
    {
        if (Settings.IsVegas)
            scoresText.Text = Format(scores < 0 ? vegasNegativecoresTextTemplate : vegasScoresTextTemplate, scores);
        else if (Settings.CurrentScoring == Settings.ScoringOption.STANDARD)
            scoresText.Text = Format(normalScoresTextTemplate, scores);
    }

    public void UpdateMoves(int moves) => movesText.Text = Format(movesTextTemplate, moves);

    public void UpdateTime(float time) => timeText.Text = Format(timeTextTemplate, GetTimeHhmmss(time));

    public void ShowSettings() => settingsPopup.Show();

    public void Win() => winPopup.SetActive(true);

    public void NewGameBtnClick()
    {
        if (Manager.ControlsEnabled)
            newGameConfirmPopup.SetActive(true);
    }

    /// <summary>
    /// The new rules have to be stored between the two calls on Manager, so that the old game ends
    /// before them and the next one starts after them.
    /// </summary>
    public void RestartYes()
    {
        // The game given up belongs in the statistics of the rules that it was played by.
        Manager.AbandonGame();
        ApplySettings();
        Manager.Restart();
        propertiesUpdatedPopup.SetActive(false);
    }

    /// <summary>
    /// Show reloads the stored settings, so the refused values are gone and closing the popup
    /// unchanged does not ask again.
    /// </summary>
    public void RestartNo()
    {
        propertiesUpdatedPopup.SetActive(false);
        settingsPopup.Show();
    }

    protected override void OnStart()
    {
        settingsPopup.OnClosed += OnSettingsClosed;
        TranslationManager.OnLanguageChanged += UpdateHUD;
        Manager.OnUndo += UpdateUndoButtons;
        Manager.OnCardMove += OnCardMove;
        Manager.CanAutoCompleteChanged += OnCanAutoCompleteChanged;
        OrientationManager.OnOrientationChanged += FixAutoCompleteButtons;
        difficultyModeKey.OnValueChanged += UpdateWinScreenMode;

        // The events report only later changes, so the first state is set by hand here.
        UpdateWinScreenMode();
        UpdateHUD();
        FixAutoCompleteButtons(OrientationManager.currentOrientation);
    }

    /// <summary>
    /// These events can outlive this component; without unsubscribing, they would go on calling it
    /// after its scene is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        TranslationManager.OnLanguageChanged -= UpdateHUD;
        OrientationManager.OnOrientationChanged -= FixAutoCompleteButtons;
        difficultyModeKey.OnValueChanged -= UpdateWinScreenMode;
    }

    private static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    private void UpdateWidgets()
    {
        movesText.Owner.SetActive(Settings.MoveCounter);
        timeText.Owner.SetActive(Settings.Timed);
        // NONE is 0, so the score is shown for every other option.
        scoresText.Owner.SetActive(Settings.Scoring > 0);
        UpdateUndoButtons();
    }

    private void OnCardMove(Place.PlaceType from, Place.PlaceType to, bool flip) => UpdateUndoButtons();

    private void UpdateUndoButtons()
    {
        var canUndo = Manager.MovesCount != 0;
        foreach (var image in undoButtons)
        {
            // The image itself need not be the button; where no Button is found above it, only the
            // fading shows the state.
            image.Owner.GetAbove<Button>()?.Interactable = canUndo;
            SetAlpha(image, canUndo ? 1 : 0.5f);
        }
    }

    private void FixAutoCompleteButtons(OrientationManager.Orientation orientation)
    {
        // While the game is still being set up, sliding buttons stay hidden even if auto-complete
        // is already possible.
        var isHidden = Manager.IsIniting || !Manager.CanAutoComplete;
        foreach (var button in autoCompleteButtons)
        {
            // Buttons with an ObjectSlide jump straight to their place, without animation; a
            // hidden one is slid in reverse and then disabled. The others are simply switched on
            // or off.
            if (button.Owner.Get<ObjectSlide>() is { } slide)
                slide.Slide(instant: true, reverse: isHidden, disableObjectAtEnd: isHidden);
            else
                button.Owner.SetActive(Manager.CanAutoComplete);
        }
    }

    private void OnCanAutoCompleteChanged(bool canComplete)
    {
        foreach (var button in autoCompleteButtons)
        {
            // Unlike after a turn of the screen, the slide is animated here, and the object stays
            // enabled at its end.
            if (button.Owner.Get<ObjectSlide>() is { } slide)
                slide.Slide(instant: false, reverse: !canComplete, disableObjectAtEnd: false);
            else
                button.Owner.SetActive(canComplete);
        }
    }

    private void UpdateWinScreenMode()
    {
        var mode = DefaultsStorage.Instance.GetString(difficultyModeKey);
        // Case does not matter, so "manual" and "Manual" both match. A missing value counts as not
        // manual and hides both objects.
        var isManual = mode?.ToUpperInvariant() == nameof(GameManager.DifficultyMode.MANUAL);
        winPopup_menuButton.SetActive(isManual);
        difficultyToggle.SetActive(isManual);
    }

    // Without a restart, a change of the auto-complete setting still has to take effect.
    private void OnSettingsClosed()
    {
        // Stored settings are left untouched here; only RestartYes writes the pending ones.
        if (SettingsWasChanged())
            propertiesUpdatedPopup.SetActive(true);
        else
            Manager.CheckWin();
    }

    /// <summary>
    /// Covers just the four settings that wait for a restart, as the others are stored as soon as
    /// they are toggled. A value changed and changed back counts as unchanged. A setting added here
    /// also needs a line in ApplySettings and in the popup's Show.
    /// </summary>
    private bool SettingsWasChanged() =>
        settingsPopup.scoring.Value != Settings.Scoring
        || settingsPopup.draw.IsOn != Settings.Draw3Cards
        || settingsPopup.timed.IsOn != Settings.Timed
        || settingsPopup.moveCounter.IsOn != Settings.MoveCounter;

    private void ApplySettings()
    {
        Settings.Draw3Cards = settingsPopup.draw.IsOn;
        Settings.Timed = settingsPopup.timed.IsOn;
        Settings.Scoring = settingsPopup.scoring.Value;
        Settings.MoveCounter = settingsPopup.moveCounter.IsOn;
        // Raised last, so that listeners read the complete new set.
        OnSettingsApplied.Invoke();
    }
}
