/// <summary>Builds the popup that announces a puzzle piece, and the one in which it is placed.</summary>
public static class PuzzleScreens
{
    /// <summary>
    /// The board has Side * Side pieces, and each needs its own picture, from puzzle/piece_0 to
    /// puzzle/piece_8.
    /// </summary>
    private const int Side = 3;
    private const float Cell = 240;
    private const float PictureSize = Side * Cell;
    private const float BarHeight = 116;
    private const float CountHeight = 64;

    public static UILayoutProgressPopup AddProgress(UiObject canvas)
    {
        var frame = new PopupFrame(canvas, "Puzzle", "puzzle.title");
        frame.Window.AnchoredPosition = new Vector2(0, Space.Large);
        var rays = AddEmitter(frame.Root, "Rays", Rays);
        // The emitter was added after the window and would cover it. Taking over the window's
        // place among the root's children puts the rays behind the panel, while the confetti,
        // added later, stays in front.
        rays.Owner.SiblingIndex = frame.Window.SiblingIndex;

        var bars = frame.Window.AddUi("Bars").Sized(height: BarHeight);
        var board = frame.Window.AddUi("Board").Sized(PictureSize, PictureSize);
        // The count row is a child of the board and hangs below its edge, so the window's column
        // does not reserve room for it. This gap does.
        frame.Window.AddGap(CountHeight);

        // Before the picture, which swells over it.
        var count = board.AddRow("Count", Space.Small).Along(Anchor.Bottom, CountHeight, -CountHeight - Space.Large);
        count.AddPicture("rewards/puzzle_piece", CountHeight);
        var (picture, pieces) = AddPicture(board);

        // The answers hang under the panel, which so keeps its size when they appear.
        var collected = frame.Window.AddUi("Collected").Floating().Stretch();
        collected.AddText("puzzle.unlocked", TextStyle.Heading with { Color = ThemeColors.On }).Ui
            .Along(Anchor.Top, BarHeight, -2 * Space.Huge);
        // These answers lie inside the collected part and so share its group with the text above
        // them. The continue row hangs from the window with a group of its own, in the same place
        // under the panel.
        var choice = AddAnswers(collected, "Choice");
        var next = AddAnswers(frame.Window, "Continue");

        var popup = frame.Root.Add(new UILayoutProgressPopup
        {
            veil = frame.Veil,
            window = frame.Window,
            layoutCollection = LayoutCollection.Shipped,
            unlockables = SharedRecords.Unlockables,
            profile = SharedRecords.PlayerProfile,
            unlockImage = picture,
            puzzlesTransform = pieces.Add(new UiGroup()),
            puzzlesAnimation = pieces.Add(new UIPuzzlesAnimation { duration = 0.45f }),
            previewTopBar = AddBar(bars, "puzzle.preview", TextStyle.Body),
            pickingTopBar = AddBar(bars, "puzzle.pick", TextStyle.Body with { IsBold = true }),
            collectedTopBar = collected.Add(new UiGroup()),
            continueButton = next.Add(new UiGroup()),
            closeButton = frame.AddCloseButton(),
            progressText = count.AddLabel("Placed", TextStyle.Heading),
            sunRayParticleSystem = rays,
            burstParticleSystem = AddEmitter(frame.Root, "Confetti", Confetti),
        });
        // Wired after the popup exists, since the handlers are its methods. The close button and
        // the answer for later lead to the same one.
        popup.closeButton.OnClick(popup.OnCloseButtonClicked);
        next.AddButton("winScreen.continue").OnClick(popup.OnContinueButtonClicked).Ui.Flexible();
        // The weights 2 and 3 split the free width of the row: of 500 units this button gets 200
        // and the one that uses the theme 300.
        choice.AddButton("common.later", ButtonStyle.Quiet).OnClick(popup.OnCloseButtonClicked).Ui.Flexible(2);
        choice.AddButton("puzzle.use").OnClick(popup.OnSetLayoutButtonClicked).Ui.Flexible(3);
        return popup;
    }

    /// <summary>
    /// Does without PopupFrame, so the root, veil and window are made here and handed over. The
    /// root starts inactive and the popup has to show it.
    /// </summary>
    public static UIPuzzleCollectedPopup AddCollected(UiObject canvas)
    {
        var root = canvas.AddUi("Puzzle collected", active: false).Stretch();
        var veil = root.AddVeil(Palette.Night.WithAlpha(0.88f));
        var window = root.AddUi("Window").Stretch();

        // Carries the rays, glow, piece and padlock, so that moving or scaling this one object
        // takes them all along. They are added from back to front, with the padlock last, inside
        // the initializer.
        var movable = window.AddUi("Piece");
        var rays = movable.AddPicture("effects/sunburst", 360, ThemeColors.Selected.WithAlpha(0.7f));
        movable.AddPicture("ui/glow", 720, ThemeColors.Panel.WithAlpha(0.3f));
        movable.AddPicture("rewards/puzzle_piece", 380);

        return root.Add(new UIPuzzleCollectedPopup
        {
            veil = veil.Ui,
            window = window,
            onShowPauseGame = true,
            unlockables = SharedRecords.Unlockables,
            movable = movable,
            backgroundImage = rays,
            lockCanvasGroup = movable.AddPicture("rewards/padlock", 190).Owner.Add(new UiGroup()),
            upper = AddCheer("puzzle.collected.upper", 300),
            lower = AddCheer("puzzle.collected.lower", -300),
        });

        // Runs while the popup's fields are being set and adds to the captured window. The sign of
        // y puts a cheer above or below the piece in the middle.
        Label AddCheer(string key, float y)
        {
            var label = window.AddText(key, TextStyle.Title with { Size = 80 });
            label.Ui.Pin(Anchor.Center, new Vector2(960, 120), new Vector2(0, y));
            return label;
        }
    }

    /// <summary>
    /// Each read makes a new style, so emitters do not share one. The area equals the picture's 720
    /// by 720 units, which spreads the sparkles across the whole board.
    /// </summary>
    private static ParticleStyle Rays => new()
    {
        Sprite = PictureKit.Art("effects/sparkle"),
        Colors = [ThemeColors.Selected, ThemeColors.Panel],
        Area = new Vector2(PictureSize),
        Lifetime = (3, 5),
        Width = (70, 170),
        Speed = (90, 220),
        Spin = (-40, 40),
    };

    /// <summary>
    /// Sets no Area, unlike the rays, so the pieces are not spread over the board at the start. The
    /// directions lie 40 to either side of 90.
    /// </summary>
    private static ParticleStyle Confetti => new()
    {
        Sprite = PictureKit.Art("effects/confetti"),
        Colors = [ThemeColors.Selected, Palette.Red, ThemeColors.On, Palette.Blue],
        Lifetime = (2.5f, 3.5f),
        Width = (30, 52),
        Speed = (350, 900),
        Direction = (50, 130),
        Spin = (-360, 360),
        Gravity = 520,
    };

    private static ParticleEmitter AddEmitter(UiObject parent, string name, ParticleStyle style) =>
        parent.AddUi(name).Add(new ParticleEmitter { Style = style });

    /// <summary>
    /// Both bars are stretched over the same strip, so their groups must take turns; shown
    /// together, the texts would overlap.
    /// </summary>
    private static UiGroup AddBar(UiObject bars, string key, TextStyle style) =>
        bars.AddText(key, style).Ui.Stretch().Add(new UiGroup());

    /// <summary>
    /// Floating keeps the row out of its parent's layout. The offset drops it by its own height and
    /// Space.Large more, so it hangs wholly below the parent's bottom edge.
    /// </summary>
    private static UiObject AddAnswers(UiObject parent, string name) =>
        parent.AddRow(name, padding: new Insets(Space.Huge, 0)).Floating()
            .Along(Anchor.Bottom, ButtonKit.Height, -ButtonKit.Height - Space.Large);

    /// <summary>
    /// The picture gets no sprite here; the popup sets it through the returned image. The pieces
    /// are added after it and so cover it.
    /// </summary>
    private static (Image Picture, UiObject Pieces) AddPicture(UiObject board)
    {
        board.AddBackdrop("ui/rounded_small", ThemeColors.Unselected, outset: 10);
        var picture = board.AddUi("Picture").Stretch().Add(new Image());
        var pieces = board.AddUi("Pieces").Stretch();
        for (var index = 0; index < Side * Side; index++)
        {
            // Only the cell takes clicks, since the knobs of a piece reach into its neighbours.
            var cell = pieces.AddWidget($"Piece {index + 1}", new Button(), light: null, pressedScale: 1);
            // Counts along the rows from the top left, with the middle cell at the centre. Index 0
            // gives (-1, 1), so (-240, 240); index 5 gives (1, 0), so (240, 0), the right end of
            // the middle row.
            cell.Ui.Pin(Anchor.Center, new Vector2(Cell), Cell * new Vector2(index % Side - 1, 1 - index / Side));
            // At 1.6 * 240 = 384 units the picture reaches 72 past the cell on each side, which
            // leaves room for the knobs.
            var image = cell.Face.AddPicture($"puzzle/piece_{index}", 1.6f * Cell);
            cell.Owner.Add(new UIPuzzle { puzzleIndex = index, PuzzleImage = image });
        }

        return (picture, pieces);
    }
}
