/*
 * Assembles the whole scene and wires its parts together. The constructor builds sounds, board,
 * HUD and popups, then the screen controller and the game manager that refer to them, and last
 * connects clicks and events. Its order matters: later steps take objects from earlier ones, and
 * handlers such as Manager.Hint need a manager that exists. During play, HUD clicks go to the
 * manager or the screens, while the manager's restart and end events drive the idle hint and the
 * delayed win popup.
 */
using Oakline.Analytics;
using Oakline.Interaction.PlayerPrefStorageSys;
using Ziduridi.Analytics;
using Ziduridi.HintHighlight;
using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>The previous generation's one scene: a board, a HUD and popups, each on a canvas of its own.</summary>
public sealed class PreviousGenerationScene
{
    private PreviousGenerationScene(SceneObject root)
    {
        // Comes before the layers because their oriented layouts read the current orientation as
        // soon as they are added.
        root.AddChild("Orientation").Add(new OrientationManager());
        BuildSounds(root.AddChild("Sounds"));
        Board = new BoardLayer(root);
        Hud = new HudLayer(root);
        // Order 30 puts the popups above the HUD's 10. The landscape reference height is 1440
        // rather than the HUD's 1080, giving tall popups more units to fit in.
        Popups = root.AddOrientedCanvas("Popups", order: 30, portrait: new(1080, 1920), landscape: new(1920, 1440));

        // Needs the finished HUD, since picking a table theme also tints the grounds of its two
        // bars.
        var themes = ThemesScreen.Build(Popups, Hud.Bars);
        var statistics = StatisticsScreen.Build(Popups);
        SettingsScreen = new SettingsScreen(Popups);
        Dialogs = new GameDialogs(Popups);
        // The win popup's menu button opens the new game dialog, so the dialogs have to be built
        // first.
        var win = new WinScreen(Popups, Dialogs.NewGame);
        Screens = BuildScreens(root.AddChild("Screens"), win);
        Manager = BuildManager(root);

        // From here on both controllers exist. These method groups bind to the current instance,
        // so moving them above the two builders would fail on null.
        Hud.NewGame.OnClick(Screens.NewGameBtnClick);
        Hud.Themes.OnClick(() => themes.SetActive(true));
        Hud.Statistics.OnClick(() => statistics.SetActive(true));
        Hud.Settings.OnClick(Screens.ShowSettings);
        Hud.Hint.OnClick(Manager.Hint);
        Hud.Undo.OnClick(Manager.Undo);
        Hud.AutoComplete.OnClick(Manager.AutoComplete);
        AnnounceWins(root.AddChild("Win delay"));
        Manager.OnRestart += SlowIdleHintAfterTutorial;
        BuildAnalytics(root.AddChild("Analytics"));
    }

    public BoardLayer Board { get; }
    public HudLayer Hud { get; }

    /// <summary>The canvas of the popups; a later child covers an earlier one.</summary>
    public UiObject Popups { get; }
    public SettingsScreen SettingsScreen { get; }
    public GameDialogs Dialogs { get; }
    public UIController Screens { get; }
    public GameManager Manager { get; }

    public static void Build(SceneObject root)
    {
        // The challenge is built first so that the loop below also reaches its buttons. Inactive
        // ones are included because closed popups hold buttons too; a button created after this
        // pass gets no click sound.
        ChallengeSetup.Build(root, new PreviousGenerationScene(root));
        foreach (var button in root.GetAllBelow<Button>(includeInactive: true))
            button.OnClick(() => SoundsManager.Instance.PlayClick());
    }

    private static void BuildSounds(SceneObject sounds) => sounds.Add(new SoundsManager
    {
        source = sounds.Add(new SoundSource()),
        backwardCard = Sound.Load("sounds/previous/backward_card"),
        cardsOut = Sound.Load("sounds/previous/cards_out"),
        click = Sound.Load("sounds/previous/click"),
        openNewCard = Sound.Load("sounds/previous/open_new_card"),
        setToFinish = Sound.Load("sounds/previous/set_to_finish"),
    });

    private static void BuildAnalytics(SceneObject analytics) => analytics.Add(new IngameAnalyticsSource
    {
        gamesFinishedKey = ParameterNameSource.Named("games_finished"),
        gamesStartedKey = ParameterNameSource.Named("games_started"),
        gamesWonKey = ParameterNameSource.Named("games_won"),
        movesKey = ParameterNameSource.Named("moves"),
        scoreKey = ParameterNameSource.Named("score"),
    });

    /// <summary>
    /// Hands the controller the HUD labels, the popups and the text templates it works with.
    /// Screens must be complete before the constructor wires NewGame, Settings and the win trigger
    /// to it.
    /// </summary>
    private UIController BuildScreens(SceneObject screens, WinScreen win) => screens.Add(new UIController
    {
        scoresText = Hud.Score,
        movesText = Hud.Moves,
        timeText = Hud.Time,
        normalScoresTextTemplate = screens.AddTemplate("previous.hud.score"),
        vegasScoresTextTemplate = screens.AddTemplate("previous.hud.vegas"),
        vegasNegativecoresTextTemplate = screens.AddTemplate("previous.hud.vegas_negative"),
        movesTextTemplate = screens.AddTemplate("previous.hud.moves"),
        timeTextTemplate = screens.AddTemplate("previous.hud.time"),
        undoButtons = [Hud.UndoIcon],
        autoCompleteButtons = [Hud.AutoComplete],
        settingsPopup = SettingsScreen.Popup,
        newGameConfirmPopup = Dialogs.NewGame,
        propertiesUpdatedPopup = Dialogs.RulesChanged,
        winPopup = win.Root,
        winPopup_menuButton = win.MenuButton,
        difficultyToggle = Dialogs.DifficultyToggle,
        difficultyModeKey = GameKeys.DifficultyMode,
    });

    /// <summary>
    /// Connects the stored keys, the board's piles and the hint machinery. It runs while the
    /// Manager property is still null, so nothing called from this initializer may use that
    /// property straight away.
    /// </summary>
    private GameManager BuildManager(SceneObject root) => root.AddChild("Game").Add(new GameManager
    {
        gameSeedKey = GameKeys.Seed,
        gameStateKey = GameKeys.State,
        gameHistoryKey = GameKeys.History,
        difficultyKey = GameKeys.Difficulty,
        gameTimeKey = PlayerPrefKey.Named("GameTime"),
        gameScoreKey = GameKeys.Score,
        gameEndedKey = PlayerPrefKey.Named("GameEnded"),
        difficultyModeKey = GameKeys.DifficultyMode,
        manualDifficultyKey = GameKeys.ManualDifficulty,
        easyLevelsAmountForStartKey = PlayerPrefKey.Named("EasyLevelsForStart"),
        tutorialLevelsKey = PlayerPrefKey.Named("TutorialLevels"),
        forceHelpKey = PlayerPrefKey.Named("ForceHelp"),
        autohintKey = GameKeys.Autohint,
        isProKey = GameKeys.IsPro,
        gameInfosDrawOne = SeedLists.DrawOne,
        gameInfosDrawThree = SeedLists.DrawThree,
        skillSelectWindow = Dialogs.Skill,
        cardTemplate = BoardLayer.CardTemplate,
        movingCards = Board.MovingCards,
        deckPlace = Board.Stock,
        deckDrawPlace = Board.Waste,
        finishPlaces = Board.Foundations,
        transitionPlaces = Board.Tableau,
        boardDisplayController = Board.Presenter,
        highlightHandler = Board.HintVeil.Owner.Add(new HighlightHandler
        {
            veil = Board.HintVeil,
            highlightMaterial = new HighlightMaterial(Color.Rgb(0xFFF3C4)),
            newGamePopup = Dialogs.NoMoves.Root,
            autohint = BuildAutohint(root.AddChild("Idle hint")),
            autocompleteHighlights = [Hud.AutoCompleteGlow],
        }),
        CanAutoComplete = false,
    });

    /// <summary>
    /// Called from within BuildManager, before Manager is assigned. The trigger's lambda therefore
    /// reads Manager only when it fires; passing Manager.Hint directly would fail here.
    /// </summary>
    private Autohint BuildAutohint(SceneObject idle)
    {
        var autohint = idle.Add(new Autohint
        {
            autoStart = true,
            EnabledKey = GameKeys.Autohint,
            IsProKey = GameKeys.IsPro,
            IntervalKey = PlayerPrefKey.Named("AutohintInterval"),
            TutorialIntervalKey = PlayerPrefKey.Named("AutohintTutorialInterval"),
            progressObject = [Hud.HintProgress.Owner],
            progressFill = [Hud.HintProgress],
        });

        // A player who is busy with a popup is not idle.
        autohint.hintTrigger.Wire(() => (Board.IsCovered ? (Action)autohint.HandleActionTaken : Manager.Hint)());
        // The hint button stores its lock under the same key, so locking or unlocking it arrives
        // here as a value change: 0 disables the idle hint, any other number enables it.
        GameKeys.Autohint.ValueChangedSignal.Wire(
            () => (Preferences.GetInt(GameKeys.Autohint) != 0 ? (Action)autohint.Enable : autohint.Disable)());
        return autohint;
    }

    /// <summary>
    /// Runs on each restart. During a tutorial deal it leaves the interval alone; the first restart
    /// outside the tutorial switches to the normal one, and later calls set the same again.
    /// </summary>
    private void SlowIdleHintAfterTutorial()
    {
        if (!HighlightHandler.IsTutorial)
            Manager.highlightHandler.autohint.SetNormalInterval();
    }

    // The popup waits for the last card to land.
    private void AnnounceWins(SceneObject delay)
    {
        // A win starts this 0.3 countdown, and Screens.Win runs when it ends.
        var trigger = delay.Add(new TimedEventTrigger { time = 0.3f });
        trigger.OnTriggered.Wire(Screens.Win);
        // A restart within the delay turns the trigger off, so the win popup does not open over
        // the new deal.
        Manager.OnRestart += () => trigger.Enabled = false;
        Manager.OnGameEnd += (_, _, isWon) =>
        {
            // The end event also reports games that were not won; those must not start the
            // countdown.
            if (isWon)
                trigger.StartCounter();
        };
    }
}
