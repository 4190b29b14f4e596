using Ziduridi.UI;
using static Ziduridi.UI.OrientationManager;

/// <summary>
/// What lies around the board: the banner's place and the counters above it, the buttons below. In landscape the
/// banner's place and the counters stand in a column beside the board, and the buttons in one on the other side.
/// </summary>
public sealed class Hud
{
    private const float BannerHeight = 150;
    private const float CountersHeight = 76;
    private const float DockHeight = 182;
    private const float CounterRowHeight = 110;

    public Hud(UiObject canvas)
    {
        canvas.Add(new OrientationDependentCanvas
        {
            portraitSize = canvas.Get<Canvas>()!.ReferenceSize,
            landscapeSize = LandscapeFrame.CanvasSize,
        });
        var counterSide = AddSideColumn(canvas, "Counter column", isHandSide: false);
        var toolSide = AddSideColumn(canvas, "Tool column", isHandSide: true);

        Watermark = canvas.AddUi("Watermark").Along(Anchor.Top, BannerHeight);
        // The logo keeps its height while there is width for it, as in a narrow column there is not.
        Watermark.AddPicture("logo/title", 110).Ui.Stretch(new Insets(Space.Medium, (BannerHeight - 110) / 2));
        Follow(Watermark, counterSide, Vector2.Zero, Watermark.SizeDelta);
        var counters = AddBar(canvas, "Counters", Anchor.Top, CountersHeight, -BannerHeight - Space.Small);
        AddCounters(counters);
        Follow(counters, counterSide, counters.AnchoredPosition, counters.SizeDelta with { Y = 3 * CounterRowHeight });

        var dock = AddBar(AddSafeBottom(canvas), "Dock", Anchor.Bottom, DockHeight, Space.Medium);
        Settings = AddButton(dock, "settings", "hud.settings");
        Themes = AddButton(dock, "themes", "hud.themes");
        AddQuestButton(dock);
        AddRestartButtons(dock);
        AddPlayButtons(dock.AddUi("Play").Flexible(2));
        var dockSize = dock.SizeDelta with { Y = SideColumn.TALLEST - 2 * Space.Medium };
        Follow(dock, toolSide, dock.AnchoredPosition, dockSize);
    }

    public UiObject Watermark { get; }
    public Button Settings { get; }
    public Button Themes { get; }

    private static GameSettings Game => SharedRecords.GameSettings;

    // The banner is at the top, so this is placed once, before there is one: clear of the screen's edge alone.
    private static UiObject AddSafeBottom(UiObject canvas)
    {
        var edge = canvas.AddUi("Safe bottom").Along(Anchor.Bottom, 0);
        edge.Add(new BannerSpacer { fixHeight = true, orientationSource = Scenes.Find<OrientationManager>()! });
        return edge;
    }

    private static UiObject AddSideColumn(UiObject canvas, string name, bool isHandSide)
    {
        var column = canvas.AddUi(name);
        column.Add(new SideColumn
        {
            appSettings = SharedRecords.ApplicationSettings,
            isHandSide = isHandSide,
        });
        return column;
    }

    /// <summary>Moves an element into its column in landscape, and back to where it was built in portrait.</summary>
    private static void Follow(UiObject item, UiObject column, Vector2 position, Vector2 size) =>
        item.Add(new OrientationDependentTransform
        {
            changeParent = true,
            changePosition = true,
            changeSize = true,
            transforms =
            [
                new(Orientation.PORTRAIT, item.AnchoredPosition, item.SizeDelta, item.Parent),
                new(Orientation.LANDSCAPE, position, size, column),
            ],
        });

    private static UiObject AddBar(UiObject canvas, string name, Vector2 edge, float height, float offset)
    {
        var bar = canvas.AddUi(name).Along(edge, height, offset);
        bar.SizeDelta -= new Vector2(2 * Space.Medium, 0);
        AddLine(bar, Space.Tiny);
        bar.AddBackdrop("ui/rounded_large", Palette.Bar);
        return bar;
    }

    /// <summary>Lines the children up in a row in portrait, and in a column in landscape.</summary>
    private static void AddLine(UiObject item, float padding)
    {
        var portrait = item.Add(new RowLayout { StretchesChildren = true, Padding = new Insets(padding) });
        var landscape = item.Add(new ColumnLayout { Padding = new Insets(padding) });
        item.Add(new OrientationDependentLayout { portrait = portrait, landscape = landscape });
    }

    private static void AddCounters(UiObject bar)
    {
        AddCounter(bar, "star", new UIScoring { Key = "hud.score", gameSettings = Game });
        AddCounter(bar, "clock", new UITimer { Key = "hud.time", gameSettings = Game });
        AddCounter(bar, "moves", new UIMoves { Key = "hud.moves", gameSettings = Game });
    }

    private static void AddCounter(UiObject bar, string icon, UIGameCounter counter)
    {
        var cell = bar.AddRow(icon, Space.Small).Flexible();
        cell.AddIcon(icon, 40, ThemeColors.Selected);
        cell.AddLabel(counter.Key, TextStyle.Caption with { Size = 38, IsBold = false }).Owner.Add(counter);
    }

    private static void AddQuestButton(UiObject dock)
    {
        var button = AddButton(dock, "daily_quest", "hud.quest");

        // Both hang from the middle, to stay with the icon however wide the button is.
        var locker = button.Face.AddPicture("rewards/padlock", 52).Ui.Floating();
        locker.Pin(Anchor.Top, locker.Size, new Vector2(Space.Large, -Space.Tiny));
        var timer = QuestBadge.AddTo(button.Face, Anchor.Top, new Vector2(0, Space.Medium + Space.Tiny));
        HangWhereThePadlockIsInLandscape((UiObject)timer.Owner, locker);
        button.Owner.Add(new DailyQuestHUDButton { profile = SharedRecords.PlayerProfile, locker = locker, timer = timer });
    }

    // Above the button, as in portrait, the countdown would stand in the gap under the button before it in the column,
    // and read as that one's. There it takes the padlock's place instead: both are pinned by their top middle.
    private static void HangWhereThePadlockIsInLandscape(UiObject badge, UiObject locker)
    {
        var sameMiddle = locker.AnchoredPosition - new Vector2(0, (locker.SizeDelta.Y - badge.SizeDelta.Y) / 2);
        badge.Add(new OrientationDependentTransform
        {
            changePosition = true,
            transforms =
            [
                new(Orientation.PORTRAIT, badge.AnchoredPosition),
                new(Orientation.LANDSCAPE, sameMiddle),
            ],
        });
    }

    // What the game record shows and hides starts switched on, or it would never hear from the record.
    private static void AddRestartButtons(UiObject dock)
    {
        var quick = AddButton(dock, "new_game", "hud.newGame").Owner;
        quick.Add(new RestartQuickGameHUDButton());
        quick.Add(new QuickGameRelated { gameSettings = Game });

        var daily = AddButton(dock, "restart", "hud.restart").Owner;
        daily.Add(new RestartDailyGameHUDButton());
        daily.Add(new DailyChallengeRelated { gameSettings = Game });
    }

    /// <summary>Hint and undo, which give way to auto-complete once the board can be finished.</summary>
    private static void AddPlayButtons(UiObject place)
    {
        var helpers = place.AddUi("Helpers").Stretch();
        AddLine(helpers, padding: 0);
        helpers.Add(new GameUncompletedRelated { gameSettings = Game });
        AddButton(helpers, "hint", "hud.hint").Owner.Add(new HintHUDButton());
        AddButton(helpers, "undo", "hud.undo").Owner.Add(new UndoHUDButton());

        // It lies under the button, and is what remains once that has been pressed.
        var praise = place.AddUi("Solved").Stretch();
        Fill(praise, "crown", "hud.solved", ThemeColors.Selected);
        praise.Add(new GameCompletedRelated { gameSettings = Game });

        var finish = place.AddWidget("hud.autoComplete", new Button(), ButtonStyle.Reward.Picture, "ui/button");
        Fill(finish.Face, "auto_complete", "hud.autoComplete", ButtonStyle.Reward.Ink);
        finish.Ui.Stretch().Add(new AutoCompleteHUDButton());
        finish.Owner.Add(new GameCompletedRelated { gameSettings = Game });
    }

    private static Button AddButton(UiObject row, string icon, string key)
    {
        var button = row.AddWidget(key, new Button(), light: "ui/rounded_large", pressedScale: 0.9f);
        button.Ui.Flexible();
        Fill(button.Face, icon, key, ThemeColors.Panel);
        return button;
    }

    private static void Fill(UiObject face, string icon, string key, Color color)
    {
        face.Add(new ColumnLayout { Spacing = Space.Tiny, Padding = new Insets(Space.Tiny) });
        face.AddIcon(icon, 76, color);
        face.AddText(key, TextStyle.Caption with { Color = color });
    }
}
