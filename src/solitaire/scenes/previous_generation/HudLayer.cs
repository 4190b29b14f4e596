/*
 * Builds the heads-up canvas: a grid of three counters, a toolbar grid of icon buttons, and an
 * auto-complete button that slides in from below. The constructor creates the objects first and
 * registers Arrange last, because Arrange sizes and pins the grids and the slide's end point for
 * the current orientation, then again at each change. The scene wires the exposed buttons and
 * labels to the game, and the challenge adds its own tools through AddTool.
 */
using Ziduridi.UI;

namespace Ziduridi.Scenery;

/// <summary>The counters and the tools: above and below the board in portrait, beside it in landscape.</summary>
public sealed class HudLayer
{
    public const float StatusHeight = 130;

    /// <summary>
    /// The toolbar's height in portrait and the basis of both bars' width in landscape. It is also
    /// how far below the bottom edge the auto-complete button waits.
    /// </summary>
    private const float BarThickness = 190;
    private const float IconSize = 68;
    /// <summary>
    /// Columns of the portrait toolbar: 7 cells of 152 take 1064 of the 1080 reference width, so an
    /// eighth column would not fit.
    /// </summary>
    private const int MostTools = 7;

    private readonly UiObject status;
    private readonly UiObject slideEnd;

    public HudLayer(SceneObject root)
    {
        Canvas = root.AddOrientedCanvas("HUD", order: 10, portrait: new(1080, 1800), landscape: new(1920, 1080));
        status = Canvas.AddUi("Status");
        // Zero is only a placeholder; Arrange sets the real cell size and column count before the
        // constructor ends.
        status.Add(new GridLayout { CellSize = Vector2.Zero });
        var counter = TextStyle.Row.OnDark with { Size = 44, Alignment = Anchor.Center, IsOneLine = false };
        Score = status.AddLabel("Score", counter);
        Time = status.AddLabel("Time", counter);
        Moves = status.AddLabel("Moves", counter);

        // Must exist before AddAutoComplete, which hands it to the slide as its end. Arrange pins
        // it later, so the target follows the orientation without touching the slide.
        slideEnd = Canvas.AddUi("Slide end");
        (AutoComplete, AutoCompleteGlow) = AddAutoComplete();

        Toolbar = Canvas.AddUi("Toolbar");
        Bars = [status.Add(new Image()), Toolbar.Add(new Image())];
        Toolbar.Add(new GridLayout { CellSize = Vector2.Zero });
        Settings = AddTool("previous.tool.settings", "settings", new Button());
        Themes = AddTool("previous.tool.themes", "themes", new Button());
        Statistics = AddTool("previous.tool.statistics", "statistics", new Button());
        NewGame = AddTool("previous.tool.new_game", "new_game", new Button());
        (Hint, HintProgress) = AddHint();
        Undo = AddTool("previous.tool.undo", "undo", new Button());
        UndoIcon = IconOf(Undo);
        // Runs Arrange at once as well as on later changes, so both grids and the slide's end must
        // already exist here.
        Canvas.OnOrientation(Arrange);
    }

    public UiObject Canvas { get; }
    public Label Score { get; }
    public Label Time { get; }
    public Label Moves { get; }
    public UiObject Toolbar { get; }

    /// <summary>The grounds of the counters and of the tools, to be tinted like the table.</summary>
    public Image[] Bars { get; }
    public Button Settings { get; }
    public Button Themes { get; }
    public Button Statistics { get; }
    public Button NewGame { get; }
    public LockButton Hint { get; }
    public Image HintProgress { get; }
    public Button Undo { get; }
    public Image UndoIcon { get; }
    public Button AutoComplete { get; }
    public SceneObject AutoCompleteGlow { get; }

    /// <summary>
    /// Finds the picture by the name that AddTool gives it. On a button made any other way, without
    /// a child called "Icon", First throws.
    /// </summary>
    public static Image IconOf(Button tool) => tool.Face.Children.First(child => child.Name == "Icon").Get<Image>()!;

    /// <summary>Adds an icon over a caption to the toolbar, which has room for seven.</summary>
    public T AddTool<T>(string key, string icon, T button) where T : Button
    {
        Toolbar.AddWidget(key, button);
        // The icon sits 20 above the centre and the caption 44 below it. The name is what IconOf
        // searches for, so the two must change together.
        var picture = button.Face.AddIcon(icon, IconSize, ThemeColors.Panel).Ui;
        (picture.Name, picture.AnchoredPosition) = ("Icon", new Vector2(0, 20));
        button.Face.AddText(key, TextStyle.Caption with { Size = 27 }).Ui.Along(Anchor.Center, 36, offset: -44);
        return button;
    }

    // Holding the button locks the idle hint on; a ring then fills while that waits.
    private (LockButton, Image) AddHint()
    {
        var hint = AddTool("previous.tool.hint", "hint", new LockButton
        {
            holdThreshold = 0.8f,
            stateKey = GameKeys.Autohint,
            lockedSprite = PictureKit.Art("icons/padlock"),
            unlockedSprite = PictureKit.Art("icons/hint"),
        });
        // Set after the initializer because the icon exists only once AddTool has dressed the
        // button. The progress ring becomes a child of that icon and is slightly larger, so it
        // shows around it.
        hint.target = IconOf(hint);
        var ring = hint.target.Ui.AddPicture("ui/ring", IconSize + Space.Medium, ThemeColors.Selected);
        ring.FillDirection = FillDirection.Clockwise;
        return (hint, ring);
    }

    private (Button, SceneObject) AddAutoComplete()
    {
        var button = Canvas.AddButton("previous.auto_complete", ButtonStyle.Reward, "auto_complete");
        button.Ui.Pin(Anchor.Bottom, new Vector2(620, ButtonKit.Height));
        // Slides from one bar thickness below the bottom edge up to the slide's end, with the
        // OutBack ease overshooting a little before it settles.
        button.Owner.Add(new ObjectSlide
        {
            startPos = Canvas.AddUi("Slide start").Pin(Anchor.Bottom, Vector2.Zero, new Vector2(0, -BarThickness)),
            endPos = slideEnd,
            slideEase = Ease.OutBack,
        });

        var glow = button.Face.AddBackdrop("ui/frame", ThemeColors.Panel, outset: Space.Small).Owner;
        glow.SetActive(false);
        return (button, glow);
    }

    private void Arrange(bool isLandscape)
    {
        var (counters, tools) = (status.Get<GridLayout>()!, Toolbar.Get<GridLayout>()!);
        (counters.Columns, tools.Columns) = isLandscape ? (1, 1) : (3, MostTools);
        // In portrait, three counters of 340 take 1020 of the 1080 reference width. In landscape
        // they stack in a single column as wide as the bar.
        counters.CellSize = isLandscape ? new Vector2(BarThickness, 170) : new Vector2(340, StatusHeight);
        tools.CellSize = isLandscape ? new Vector2(BarThickness - Space.Small, 150) : new Vector2(152, 160);
        // In portrait the button must clear the toolbar, so it rests a further 190 up; in
        // landscape the toolbar stands at the side and only the margin remains.
        slideEnd.Pin(Anchor.Bottom, Vector2.Zero, new Vector2(0, Space.Large + (isLandscape ? 0 : BarThickness)));
        if (isLandscape)
        {
            StandAt(status, Anchor.Left);
            StandAt(Toolbar, Anchor.Right);
        }
        else
        {
            status.Along(Anchor.Top, StatusHeight);
            Toolbar.Along(Anchor.Bottom, BarThickness);
        }
    }

    private static void StandAt(UiObject bar, Vector2 side)
    {
        // Pin fixes the width and leaves the height at zero. The anchors then span Y from 0 to 1,
        // so that zero means no difference from the canvas height and the bar fills the side.
        bar.Pin(side, new Vector2(BarThickness + Space.Medium, 0));
        (bar.AnchorMin, bar.AnchorMax) = (side with { Y = 0 }, side with { Y = 1 });
    }
}
