/*
 * Builds the daily challenge's popup out of plain UI parts and hands them to a ChallengeMainScreen
 * as its view. The constructor lays out the frame and its sections, then fills the view's fields
 * with them, while the cells of the level row come from BuildCell through a template. The flow
 * controller needs the finished View and the buttons need the finished flow, so the order of use
 * is constructor, flow, then Operate. Operate also listens for the view's screen changes, to
 * switch the retry column and the level row.
 */
using Ziduridi.DailyChallenge;

namespace Ziduridi.Scenery;

/// <summary>The challenge's popup: a countdown, the day's levels, and the medals, a result or the award.</summary>
public sealed class ChallengeScreen
{
    private const float CellSize = 104;
    private const float MarkerSize = 72;

    /// <summary>
    /// Kept here because the view is given no field for it, so Operate could not reach it through
    /// View as it does the other buttons.
    /// </summary>
    private readonly Button leave;

    public ChallengeScreen(
        UiObject popups, ChallengeProgression progression, ChallengeGratification gratification,
        ChallengeRewardConfig rewards)
    {
        var frame = new PopupFrame(popups, "Challenge", "challenge.title", width: 960);
        // Text templates go on the root and not in the window, so they take no place among the
        // window's children.
        var texts = frame.Root;
        var window = frame.Window;
        var countdown = AddTimer(window, "Countdown");

        var result = window.AddColumn("Result");
        var award = window.AddColumn("Award");
        var stage = award.AddUi("Stage").Sized(height: 400);
        // Added before the medal that the initializer below puts on the same stage, so it lies
        // behind it. At 480 it is larger than the medal's 320 and stands out 80 beyond the stage's
        // height of 400.
        stage.AddPicture("effects/sunburst", 480, ThemeColors.Selected.WithAlpha(0.45f));

        // The height is 104 + 2 * 72 = 248: one cell, with a marker's height above it and another
        // below, where BuildCell puts its hooks.
        var levels = window.AddRow("Levels", Space.Small).Sized(height: CellSize + 2 * MarkerSize);
        var shelf = window.AddRow("Medals");
        var disclaimer = window.AddText("challenge.disclaimer", TextStyle.Note);
        var retryInGallery = window.AddColumn("Retry");
        var tomorrow = window.AddColumn("Tomorrow");
        var nextCountdown = AddTimer(tomorrow, "Next countdown");
        leave = tomorrow.AddButton("challenge.leave", icon: "back");

        // The initializer runs from top to bottom, and many of its lines also add a child, so
        // their order is the order of the buttons in the window. The markers for the current
        // level, the hard level and the three awards are built once each on the frame's root; the
        // cells only offer hooks for them.
        View = frame.Root.Add(new ChallengeMainScreen
        {
            progression = progression,
            gratification = gratification,
            rewardConfig = rewards,

            topTimerDisplay = countdown,
            bottomTimerView = tomorrow,
            bottomTimerDisplay = nextCountdown,
            timerEndTemplate = texts.AddTemplate("challenge.ends_in"),
            timerStartTemplate = texts.AddTemplate("challenge.starts_in"),
            timeEndedLabel = texts.AddTemplate("challenge.time_up"),
            challengeCompletedLabel = texts.AddTemplate("challenge.completed"),
            challengeFailedLabel = texts.AddTemplate("challenge.failed"),

            levelSummaryView = result,
            completionHeaderDisplay = result.AddLabel("Headline", TextStyle.Heading with { Size = 68 }),
            challengeClearedTemplate = texts.AddTemplate("challenge.level_won"),
            challengeFailedTemplate = texts.AddTemplate("challenge.level_lost"),

            awardSummaryView = award,
            awardSummaryGraphicView = stage,
            awardSummaryGraphic = stage.AddPicture("rewards/medal", 320),
            awardSummaryPitch = award.AddLabel("Pitch", TextStyle.Heading),
            awardAttainedTemplate = texts.AddTemplate("challenge.award"),
            noAwardsAttainedTemplate = texts.AddTemplate("challenge.no_award"),
            bronzeColor = Medals.Bronze,
            silverColor = Medals.Silver,
            goldColor = Medals.Gold,

            progressBarContainer = levels,
            progressItemTemplate = new("Level", BuildCell),
            currentMarker = frame.Root.AddIcon("chevron_up", 56, Palette.Blue).Ui,
            hardMarker = frame.Root.AddIcon("flame", 60, ThemeColors.Panel).Ui,
            bronzeAwardMarker = frame.Root.AddPicture("rewards/medal", MarkerSize, Medals.Bronze).Ui,
            silverAwardMarker = frame.Root.AddPicture("rewards/medal", MarkerSize, Medals.Silver).Ui,
            goldAwardMarker = frame.Root.AddPicture("rewards/medal", MarkerSize, Medals.Gold).Ui,
            wonTint = ThemeColors.On,
            lostTint = Palette.Red,
            neutralTint = ThemeColors.SoftText,

            awardsView = shelf,
            bronzeAward = Medals.AddBadge(shelf, "Bronze", Medals.Bronze),
            silverAward = Medals.AddBadge(shelf, "Silver", Medals.Silver),
            goldenAward = Medals.AddBadge(shelf, "Gold", Medals.Gold),
            disclaimerView = disclaimer.Owner,

            playButton = window.AddButton("challenge.play", icon: "play").Owner,
            toGratificationButton = window.AddButton("challenge.to_award", ButtonStyle.Reward, "medal").Owner,
            newChallengeButton = window.AddButton("challenge.claim", ButtonStyle.Reward, "calendar").Owner,
            retryCurrentButton = AddRetryButton(window),
            retryLastButton = AddRetryButton(retryInGallery),
            backToGalleryButton = window.AddButton("challenge.overview", ButtonStyle.Quiet, "menu").OnBackKey().Owner,
            quitChallengeButton = frame.AddCloseButton().Owner,
            showRetryButtonKey = ChallengeKeys.AllowsRetry,
            showRetryLastFailButton = true,
        });
        // The retry column was added to the window before the buttons in the initializer, so
        // without this call it would keep its place ahead of them.
        retryInGallery.BringToFront();
    }

    public ChallengeMainScreen View { get; }

    /// <summary>
    /// Builds a row with a clock and a one-line label, and puts the ChallengeTimer on the row
    /// itself. The timer is given the row's own RowLayout, so the parent's layout is not touched.
    /// The name serves for both the row and its label.
    /// </summary>
    public static ChallengeTimer AddTimer(UiObject parent, string name)
    {
        var row = parent.AddRow(name, Space.Small).Sized(height: 60);
        row.AddIcon("clock", 44, ThemeColors.SoftText);
        var label = row.AddLabel(name, TextStyle.Body with { Size = 38, Color = ThemeColors.SoftText, IsOneLine = true });
        return row.Add(new ChallengeTimer { timerDisplay = label, layout = row.Get<RowLayout>()! });
    }

    /// <summary>Connects the buttons to the flow.</summary>
    public void Operate(ChallengeFlowController flow)
    {
        // Connected here and not in the constructor, because the flow is itself built with this
        // View and does not exist before it.
        Wire(View.playButton, flow.StartChallenge);
        Wire(View.retryCurrentButton, flow.RetryChallenge);
        Wire(View.retryLastButton, flow.RetryChallenge);
        Wire(View.backToGalleryButton, flow.OpenChallengeScreen);
        Wire(View.toGratificationButton, flow.OpenGratificationScreen);
        // The combined delegate calls its parts in order, so the award is claimed before the
        // challenge screen opens. The cast is needed because two method groups cannot be added.
        Wire(View.newChallengeButton, (Action)flow.gratification.ClaimAward + flow.OpenChallengeScreen);
        Wire(View.quitChallengeButton, flow.QuitChallengeMode);
        leave.OnClick(flow.QuitChallengeMode);

        // Only the level played last can be retried, and at the award the levels may already be tomorrow's.
        View.OnScreenShown.Wire(mode =>
        {
            // The button's parent is the retry column, so the whole column is switched. CanRetry
            // is read each time a screen is shown: in GALLERY the column follows it, and in other
            // modes the column is hidden whatever it says.
            View.retryLastButton.Parent!.SetActive(mode == ChallengeMainScreen.ScreenMode.GALLERY && flow.CanRetry);
            View.progressBarContainer.SetActive(mode != ChallengeMainScreen.ScreenMode.GRATIFICATION);
        });

        // The view's fields hold scene objects, so the Button is fetched back from each one. An
        // object passed here must carry a Button component.
        static void Wire(SceneObject button, Action action) => button.Get<Button>()!.OnClick(action);
    }

    private static SceneObject AddRetryButton(UiObject parent) =>
        parent.AddButton("challenge.retry", ButtonStyle.Secondary, "restart").Owner;

    /// <summary>
    /// Builds one cell of the level row when the template asks for it. The Image that takes the
    /// tint sits on the cell itself, and the number is stretched over it.
    /// </summary>
    private static ProgressItem BuildCell(UiObject cell)
    {
        cell.Sized(height: CellSize).Flexible();
        var number = cell.AddLabel("Number", TextStyle.Button);
        number.Ui.Stretch();
        return cell.Add(new ProgressItem
        {
            tint = cell.Add(new Image { CornerRadius = Space.Medium }),
            content = number,
            AwardHook = AddHook(Anchor.Top, MarkerSize / 2 + Space.Tiny),
            HardHook = AddHook(Anchor.Center, 0),
            CurrentMarkerHook = AddHook(Anchor.Bottom, -MarkerSize / 2),
        });

        // A hook has no size, only a place measured from the cell's edge or middle, with up as
        // positive. A marker of 72 centred on the top hook, 36 plus a tiny space above the edge,
        // clears the cell by that space; centred on the bottom hook, 36 below the edge, it just
        // touches the cell.
        UiObject AddHook(Vector2 anchor, float rise) => cell.AddUi("Hook").Pin(anchor, Vector2.Zero, new(0, rise));
    }
}
