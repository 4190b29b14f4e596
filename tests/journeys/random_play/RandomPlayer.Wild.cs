/*
 * Picks one rough action per turn by a roll of 0 to 99: 45% clicks, 12% double clicks, 25% plain
 * drags, 6% drags interrupted while the pointer is down, 2% wheel turns and 10% bare
 * interruptions. An interruption rolls again, for anything from Escape to a relaunch. Nothing here
 * asserts; TakeTurn checks the log after each action and, now and then, the board at rest.
 */
using System.Collections.Immutable;
using static PlaceModified;

namespace Solitaire.Journeys.RandomPlay;

// Playing to break the game: anything, at any moment.
public sealed partial class RandomPlayer
{
    private static readonly ImmutableArray<string> PoorServices =
    [
        """{"network": {"reachability": "none"}}""",
        """{"ads": {"interstitial": {"answer": "noFill"}, "rewarded": {"answer": "fail"}}}""",
        """{"ads": {"interstitial": {"delaySeconds": 3}, "rewarded": {"delaySeconds": 8}}}""",
    ];

    private void ActWildly()
    {
        switch (_random.Next(100))
        {
            case < 45: Click(AnyTarget()); break;
            case < 57: DoubleClick(AnyTarget()); break;
            case < 82: Drag(AnyTarget(), OneIn(4) ? AnyPoint() : AnyPlace()); break;
            case < 88: Drag(AnyTarget(), AnyPlace(), midway: Interrupt); break;
            case < 90: TurnWheel(); break;
            default: Interrupt(); break;
        }
    }

    private void Interrupt()
    {
        // Interrupt is reached by 16 in 100 wild actions and relaunches in 3 of 100 cases, so
        // about one wild action in 200 is a relaunch.
        switch (_random.Next(100))
        {
            case < 50: PressEscape(); break;
            case < 70: Resize(); break;
            case < 82: LoseFocus(); break;
            case < 94: Minimize(); break;
            case < 97: JumpOverMidnight(); break;
            default: Relaunch(); break;
        }
    }

    private void PressEscape()
    {
        Note("escapes");
        app.PressKey(Key.Escape);
    }

    private void TurnWheel()
    {
        Note("wheel turns");
        app.TurnWheel(AnyPoint().Point, _random.Next(-10, 11));
    }

    private void Resize()
    {
        var size = OneOf((540, 960), (480, 1040), (1280, 720), (_random.Next(320, 2000), _random.Next(320, 1400)));
        Note("resizes", size);
        app.Host.SurfaceSize = size;
        app.Step();
    }

    private void LoseFocus()
    {
        Note("losses of focus");
        app.Send(new HostEvent.FocusChanged(false));
        app.Send(new HostEvent.FocusChanged(true));
    }

    private void Minimize()
    {
        var seconds = OneOf(0, 2, 30, 600);
        Note("minimises", $"for {seconds} s");
        app.Minimize();
        app.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        app.Restore();
    }

    // Stopping just short of it lets midnight strike in the middle of whatever comes next.
    private void JumpOverMidnight()
    {
        var secondsLeft = OneOf(-3600, -1, 0.2, 1, 3, 10);
        Note("clock jumps", $"to {secondsLeft} s before midnight");
        // The ten added seconds keep the clock from being turned back. At 23:59:55 with 10 s
        // wanted, today's 23:59:50 has passed, so tomorrow's is the goal. A negative choice lands
        // beyond midnight: -3600 gives 01:00.
        app.Host.Clock.Advance(Clock.Now.AddSeconds(10).Date.AddDays(1).AddSeconds(-secondsLeft) - Clock.Now);
        app.Step();
    }

    private void Relaunch()
    {
        Note("relaunches");
        // Time passes and the settings are written between Quit and Launch, so that the new run
        // starts with both.
        app.Quit();
        app.Host.Clock.Advance(TimeSpan.FromHours(OneOf(0, 0, 1, 24)));
        app.WriteSettings(OneIn(3) ? OneOf(PoorServices.AsSpan()) : "{}");
        app.Launch().Step();
    }

    /// <summary>
    /// The first arm must stay first: without a board that takes moves it overrides the roll and
    /// sends a third of the aims to cards, a sixth to points and half to widgets. Later arms fall
    /// back to a place when there is no drawn card or undo button.
    /// </summary>
    private Aim AnyTarget() => _random.Next(10) switch
    {
        _ when !table.HasCards || !table.TakesMoves => OneIn(3) ? AnyCard() : OneIn(4) ? AnyPoint() : AnyWidget(),
        < 4 => AnyCard(),
        4 => table.DrawnCard is { } card ? AimAt(card) : AnyPlace(),
        5 => AimAt(PlacesIds.DECK),
        6 => table.UndoButton is { } undo ? AimAt(undo) : AnyPlace(),
        7 => AnyWidget(),
        8 => OneOf([AnyPlace(), .. table.Controls.Select(point => new Aim(point, "a control"))]),
        _ => AnyPoint(),
    };
}
