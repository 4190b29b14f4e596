/// <summary>The two gameplay scenes: the model of one draw mode, the board that shows it, and their manager.</summary>
public static class GameplayScene
{
    private static GameSettings Game => SharedRecords.GameSettings;

    /// <summary>
    /// The model's components share one object. The two modes differ in their scoring, their board
    /// type, the difficulty record and the builder of the stock; Build does the rest for both.
    /// </summary>
    public static void BuildDrawOne(SceneObject root)
    {
        var model = root.AddChild("Model");
        model.Add(new ScoringManagerDraw1 { gameSettings = Game, scoring = Configuration.Scoring });
        var moves = model.Add(new MovesManager());
        var board = model.Add(new BoardModified { gameSettings = Game, movesManager = moves });
        Build(root, board, SharedRecords.Draw1DifficultyController, StockPlaces.BuildDrawOne);
    }

    /// <summary>
    /// BoardModifiedDraw3 goes into Build as a BoardModified, so the shared code needs no case for
    /// the mode.
    /// </summary>
    public static void BuildDrawThree(SceneObject root)
    {
        var model = root.AddChild("Model");
        model.Add(new ScoringManagerDraw3 { gameSettings = Game, scoring = Configuration.Scoring });
        var moves = model.Add(new MovesManager());
        var board = model.Add(new BoardModifiedDraw3 { gameSettings = Game, movesManager = moves });
        Build(root, board, SharedRecords.Draw3DifficultyController, StockPlaces.BuildDrawThree);
    }

    /// <summary>
    /// Joins the finished model to a new view and puts the manager over both. The board must have
    /// its movesManager by now, because the manager takes it from there.
    /// </summary>
    private static void Build(
        SceneObject root, BoardModified board, DifficultyControllerModified difficulty, Action<SceneObject> buildStock)
    {
        board.Owner.Add(new MovesCounter { gameSettings = Game });
        var server = board.Owner.Add(new GameServer { board = board });
        // Server and view refer to each other: the view needs the server when it is built, so the
        // server comes first and gets its visuals afterwards.
        var visuals = server.visuals = BuildView(root, server, buildStock);

        // The hint manager sits on the same object and is added first, since it is created while
        // the manager's properties are being set.
        var flow = root.AddChild("Gameplay");
        flow.Add(new GameplayManager
        {
            profile = SharedRecords.PlayerProfile,
            gameSettings = Game,
            appSettings = SharedRecords.ApplicationSettings,
            difficultyControler = difficulty,
            dailyChallengeData = SharedRecords.DailyChallengeData,
            board = board,
            moves = board.movesManager,
            visuals = visuals,
            hintManager = flow.Add(new HintManager { board = board, visuals = visuals }),
        });
    }

    /// <summary>
    /// Builds what the player sees, in the order in which the parts need each other: the camera
    /// before the columns that refer to it, and the columns before BoardReach.
    /// </summary>
    private static BoardVisuals BuildView(SceneObject root, GameServer server, Action<SceneObject> buildStock)
    {
        // One reach for the board, which writes it, the camera, which frames it, and the columns, which close up to it.
        var reach = new LandscapeReach(LandscapeFrame.LeastSpacing, LandscapeFrame.LeastSpacingHidden);
        var camera = TableScenery.Build(root, reach);
        var card = CardTemplate.Create();
        // One bin holds a full pack. The same template object goes to BoardVisuals below, so the
        // pool and the board mean the same kind of card.
        var pack = new PoolBin(card) { initialCount = BoardModified.CARDS_COUNT };
        root.AddChild("Pool").Add(new ObjectPool { bins = [pack] });

        var board = root.AddChild("Board");
        PilePlaces.BuildFoundations(board);
        var columns = PilePlaces.BuildTableau(board, camera, reach);
        buildStock(board);

        // At depth -40 it lies nearer than the lifted cards at -20 and the stock's front at -15,
        // and its 100 units reach well past the seven columns. While it is active, it therefore
        // meets the pointer before they do.
        var shield = board.AddAnchor("Shield", new Vector3(0, 0, BoardGrid.ShieldDepth));
        shield.Add(new BoxCollider { Size = new Vector2(100) });

        // The curve falls evenly from 0.65 at the start to 0.35 at the end, with 0.5 halfway.
        var visuals = board.Add(new BoardVisuals
        {
            cardTemplate = card,
            gs = server,
            zAxisManager = board.AddChild("Lifted cards")
                .Add(new ZAxisManager { zAxisValue = BoardGrid.LiftedDepth, distance = -0.25f }),
            shield = shield,
            curve = static progress => float.Lerp(0.65f, 0.35f, progress),
            shortDuration = 0.45f,
            angleToDistanceWeight = 0.5f,
            intersectionAreaDeadzone = 0.3f,
        });
        // Takes the very reach that the camera frames by; a second instance would leave the camera
        // unaware of what is written here.
        board.Add(new BoardReach { columns = columns, board = visuals, reach = reach });
        board.Add(new HighlightManager());
        board.Add(new BuriedCardHider { board = visuals });
        return visuals;
    }
}
