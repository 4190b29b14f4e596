/// <summary>Builds what lies along the quest's trail, for however many levels the day has.</summary>
public sealed class QuestPath
{
    private const float NodeSize = 184;
    private const float DotSpacing = 42;

    /// <summary>The length of trail that a level needs at its full size, with a piece lying behind it.</summary>
    private const float RoomPerLevel = 320;

    private readonly QuestTrail _trail = new();
    /// <summary>
    /// Holds only what depends on the day's levels, so that Lay can empty it and leave the dots,
    /// the trophy and the button alone.
    /// </summary>
    private readonly UiObject _stops;

    public QuestPath(UiObject meadow)
    {
        var dots = meadow.AddUi("Dots").Stretch();
        var chalk = ThemeColors.Panel.WithAlpha(0.75f);
        // Rounds down, then shares the whole length evenly: a trail of 2000 units gets 47 dots,
        // about 42.6 apart. The last one stands at 46/47 of the way, which leaves the end itself
        // to the trophy.
        var count = (int)(_trail.Length / DotSpacing);
        for (var dot = 0; dot < count; dot++)
            Put(dots.AddPicture("quest/path_dot", 20, chalk).Ui, _trail.At((float)dot / count));

        Trophy = Put(meadow.AddUi("Trophy"), _trail.At(1));
        Trophy.AddPicture("ui/glow", 420, ThemeColors.Selected.WithAlpha(0.7f));
        Trophy.AddPicture("rewards/trophy", 230);

        // AddPiece reads this button's anchor as the goal of its flights, so the pieces follow
        // when the button is moved. A height of 1.1 puts it a tenth of the meadow above its top.
        Puzzles = meadow.AddIconButton("puzzle", Palette.Blue, size: 128);
        Put(Puzzles.Ui, new Vector2(0.1f, 1.1f));
        _stops = meadow.AddUi("Stops").Stretch();
    }

    public UiObject Trophy { get; }

    /// <summary>The button that shows the puzzle, and that won pieces fly to.</summary>
    public Button Puzzles { get; }

    /// <summary>
    /// Can be called again with other levels, since it clears the last stops first. The place in
    /// the list sets the spot, while level.index sets the name and what the components receive. The
    /// first level stands at the foot of the trail and the last one a step short of the trophy. An
    /// empty list lays nothing.
    /// </summary>
    public void Lay(IReadOnlyList<DailyLevel> levels)
    {
        _stops.DestroyChildren();
        // On 2400 units of trail, 10 levels get 240 each and shrink to 240 / 320 = 0.75, while 7
        // get about 343 each and keep their full size.
        var scale = Math.Min(1, _trail.Length / levels.Count / RoomPerLevel);
        foreach (var (place, level) in levels.Index())
            AddLevel(level.index, _trail.At((float)place / levels.Count)).LocalScale = new Vector3(scale);

        // After the levels, so that a piece flies over them.
        foreach (var (place, level) in levels.Index().Where(stop => stop.Item.hasPuzzle))
            AddPiece(level.index, _trail.At((place + 0.5f) / levels.Count)).LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// With both anchors on one point the item keeps its own size, and the spot is read as a
    /// fraction of its parent, as QuestTrail gives it.
    /// </summary>
    private static UiObject Put(UiObject item, Vector2 spot)
    {
        item.AnchorMin = item.AnchorMax = spot;
        return item;
    }

    /// <summary>
    /// The negative spacing makes the flames overlap: three take 3 * 60 - 2 * 22 = 136 units, which
    /// fits the node's 184.
    /// </summary>
    private static UiObject AddFlames(UiObject face, int count)
    {
        var row = face.AddRow($"Flames {count}", spacing: -22).Along(Anchor.Bottom, 60, -Space.Small);
        for (var flame = 0; flame < count; flame++)
            row.AddPicture("rewards/flame", 60);
        return row;
    }

    private UiObject AddLevel(int index, Vector2 spot)
    {
        var stop = Put(_stops.AddUi($"Level {index + 1}").Sized(NodeSize, NodeSize), spot);
        var glow = stop.AddPicture("quest/node_glow", 1.6f * NodeSize, Color.Rgb(0xFFF3B0));
        var button = stop.AddWidget(
            "Button", new Button(), light: "ui/circle", lightColor: Color.White.WithAlpha(0.5f));
        button.Ui.Stretch();

        var face = button.Face;
        var disc = face.AddPicture("quest/node", NodeSize);
        face.AddPicture("quest/node_ring", NodeSize);
        var number = face.AddLabel("Number", TextStyle.Title with { Size = 88 });
        number.Ui.Stretch(new Insets(Space.Medium) { Bottom = Space.Large });
        var padlock = face.AddIcon("padlock", 76, ThemeColors.Panel);
        padlock.Ui.AnchoredPosition = new Vector2(0, Space.Tiny);
        var tick = face.AddPicture("rewards/tick", 88).Ui;

        // Only the index is known here, so the colours and flames of all three difficulties are
        // built and handed over.
        stop.Add(new UIDailyLevel
        {
            _levelIndex = index,
            button = button,
            glow = glow.Owner.Add(new UiGroup()),
            buttonImage = disc,
            text = number,
            lockTransform = padlock,
            completedGroup = Put(tick, new Vector2(0.86f)).Add(new UiGroup()),
            easyColor = Color.Rgb(0x2DB86C),
            mediumColor = Color.Rgb(0xF59E2A),
            hardColor = Palette.Red,
            easyFlames = AddFlames(face, 1),
            mediumFlames = AddFlames(face, 2),
            hardFlames = AddFlames(face, 3),
        });
        return stop;
    }

    /// <summary>
    /// Lay passes a spot half a step past the level, so the piece lies between two stops.
    /// </summary>
    private UiObject AddPiece(int index, Vector2 spot)
    {
        var goal = Puzzles.Ui.AnchorMin;
        // Stretched over the stops, so that fractions of the meadow mean the same inside it. With
        // the goal at (0.1, 1.1) Over lands at (0.6, 1.2), and a piece at height 0.3 gets Away at
        // (0.95, 0.45).
        var flight = _stops.AddUi($"Flight {index + 1}").Stretch();
        Put(flight.AddUi("Away"), new Vector2(0.95f, spot.Y + 0.15f));
        Put(flight.AddUi("Over"), goal + new Vector2(0.5f, 0.1f));
        Put(flight.AddUi("Goal"), goal);

        var piece = Put(_stops.AddUi($"Piece {index + 1}"), spot);
        piece.AddPicture("ui/glow", 190, ThemeColors.Panel.WithAlpha(0.6f));
        piece.AddPicture("rewards/puzzle_piece", 112);
        piece.Add(new UIDailyPuzzle { puzzleIndex = index, pathContainter = flight, time = 0.4f });
        return piece;
    }
}
