/// <summary>Builds the window of the daily quest: its map, and the view of a finished quest.</summary>
public static class QuestMapScreen
{
    /// <summary>
    /// Kept free under the meadow for the way back to the quick game: that button is 116 tall and
    /// stands Space.Large above the bottom.
    /// </summary>
    private const float FooterHeight = 226;

    /// <summary>How far up the map's picture the meadow reaches.</summary>
    private const float Horizon = 0.735f;

    /// <param name="overlay">The canvas for the toast, above the window's.</param>
    public static UIDailyChallenagesWindow Add(UiObject canvas, UiObject overlay)
    {
        var frame = new WindowFrame(canvas, "Daily quest", "quest.title");
        frame.Ground.Ui.AddBackdrop("quest/map").Owner.Add(new AspectCover());

        // The map and the completion view are siblings with a UiGroup each, so the window can show
        // one without the other. The button that leaves is added to the body itself, after both,
        // and so belongs to neither group.
        var pathScreen = frame.Body.AddUi("Path").Stretch();
        var path = new QuestPath(AddMeadow(pathScreen));
        AddTimeLeft(pathScreen);
        var completionScreen = AddCompletionScreen(frame.Body);

        var leave = frame.Body.AddButton("quest.backToQuickGame", ButtonStyle.Quiet, "back");
        leave.Ui.Pin(Anchor.Bottom, new Vector2(720, 116), new Vector2(0, Space.Large));

        // The trail has no levels until the window calls layPath, which is QuestPath.Lay passed as
        // a method. The click handlers are the window's own methods, so they can only be wired
        // once it exists.
        var window = frame.Root.Add(new UIDailyChallenagesWindow
        {
            dailyChallenge = SharedRecords.DailyChallengeData,
            gameSettings = SharedRecords.GameSettings,
            appSettings = SharedRecords.ApplicationSettings,
            playerProfile = SharedRecords.PlayerProfile,
            closeButton = frame.Close.Owner,
            pathScreen = pathScreen.Add(new UiGroup()),
            completionScreen = completionScreen.Add(new UiGroup()),
            layPath = path.Lay,
            trophy = path.Trophy,
            trophyCounter = AddTrophyCounter(frame.Header),
            connectionPopup = QuestPopups.AddToast(overlay),
        });
        frame.Close.OnClick(window.OnBackButtonClicked);
        leave.OnClick(window.OnBackToQuickGameButtonClick);
        path.Puzzles.OnClick(window.OnPuzzleProgressClick);
        return window;
    }

    /// <summary>
    /// Both anchors sit at mid-width, so the width stays 1080 on any screen while the height
    /// follows the screen's. With a height of 1920 the meadow gets 0.735 * 1920 - 226 = 1185 units,
    /// the size QuestTrail measures its length with. If Horizon or FooterHeight changes, MeadowSize
    /// there has to follow, or dots and levels are spaced by a wrong length.
    /// </summary>
    private static UiObject AddMeadow(UiObject screen)
    {
        var meadow = screen.AddUi("Meadow");
        (meadow.AnchorMin, meadow.AnchorMax) = (Anchor.Bottom, new Vector2(0.5f, Horizon));
        (meadow.OffsetMin, meadow.OffsetMax) = (new Vector2(-540, FooterHeight), new Vector2(540, 0));
        return meadow;
    }

    /// <summary>
    /// The width of 0 is only a start, since the fitter takes it from the row's content; the height
    /// stays as given.
    /// </summary>
    private static UiObject AddTag(UiObject parent, string name, Vector2 anchor, Vector2 offset, float height)
    {
        var tag = parent.AddRow(name, Space.Small, new Insets(Space.Medium, 0));
        tag.Pin(anchor, new Vector2(0, height), offset);
        tag.Add(new ContentFitter { FitsWidth = true, FitsHeight = false });
        tag.AddBackdrop("ui/pill", Palette.Bar);
        return tag;
    }

    /// <summary>
    /// The tag hangs from the path screen and not from the header, so it comes and goes with the
    /// map.
    /// </summary>
    private static void AddTimeLeft(UiObject screen)
    {
        var style = TextStyle.Caption with { Size = 36 };
        var tag = AddTag(screen, "Time left", Anchor.Top, new Vector2(0, -WindowFrame.HeaderHeight + Space.Small), 64);
        tag.AddIcon("clock", 38, ThemeColors.Selected);
        tag.AddText("quest.endsIn", style with { IsBold = false });
        tag.Add(new UIDailyChallengeTimer
        {
            dailyChallengeData = SharedRecords.DailyChallengeData,
            _text = tag.AddLabel("Time", style),
        });
    }

    private static UITrophyCounter AddTrophyCounter(UiObject header)
    {
        var tag = AddTag(header, "Trophies", Anchor.Left, new Vector2(Space.Medium, 0), 88);
        tag.AddPicture("rewards/trophy", 64);
        return tag.Add(new UITrophyCounter { counter = tag, text = tag.AddLabel("Count", TextStyle.Button) });
    }

    private static UiObject AddCompletionScreen(UiObject body)
    {
        var screen = body.AddColumn("Completion", Space.Medium).Pin(Anchor.Center, new Vector2(820, 1600));
        screen.AddVeil();

        // The stars go in before the trophy, so that it lies over them.
        var prize = screen.AddUi("Prize").Sized(height: 620);
        QuestPrizes.AddStars(prize);
        prize.AddPicture("rewards/trophy", 520);

        screen.AddText("quest.done.title", TextStyle.Heading with { Size = 76, Color = ThemeColors.Selected });
        screen.AddText("quest.done.message", TextStyle.Body.OnDark);
        screen.AddGap();
        var (p1, p2, p3) = QuestPrizes.AddPieces(screen);
        screen.Add(new DailyQuestAnimatePuzzles { p1 = p1, p2 = p2, p3 = p3, scale = 1.2f, time = 0.35f });
        screen.AddGap();
        // This timer gets a text key and sits on the label's own object, whereas the map's timer
        // is handed the label it writes to.
        screen.AddLabel("Next quest", TextStyle.Body.OnDark with { Size = 48 }).Owner.Add(new UIDailyNextChallengeTimer
        {
            Key = "quest.done.next",
            dailyChallengeData = SharedRecords.DailyChallengeData,
        });
        return screen;
    }
}
