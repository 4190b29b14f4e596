namespace Solitaire.Journeys.RandomPlay;

/// <summary>
/// Someone who is by turns careful, greedy and out to break the game, and seldom waits for an animation. The seed
/// decides all that they do, so a failure can be played again.
/// </summary>
public sealed partial class RandomPlayer(TestApp app, ITable table, int seed)
{
    /// <summary>No way back to a game, by pressing whatever can be pressed, takes nearly this many actions.</summary>
    private const int LongestWayOn = 400;

    private const double LongestSequenceSeconds = 20;

    private readonly Random _random = new(seed);
    private readonly List<string> _trail = [];
    private int _checkedLogLines;
    private bool _isWild;
    private bool _isGreedy;
    private bool _wasWon;
    private int _actionsAwayFromBoard;

    /// <summary>How often each thing was done or reached.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    public void Play(int actions)
    {
        var action = 0;
        try
        {
            for (; action < actions; action++)
                TakeTurn();
            CheckAtRest();
        }
        catch (Exception fault)
        {
            if (App.IsRunning)
                app.SavePicture($"random_play/{seed}");
            var trail = string.Join('\n', _trail.TakeLast(25));
            throw new InvalidOperationException($"Seed {seed} fails at action {action}, after:\n{trail}\n", fault);
        }
    }

    private void TakeTurn()
    {
        Count($"actions in {table.Mode}");
        app.FramesPerSecond = OneOf(20, 30, 30, 60, 144);

        // Nobody turns wild while looking for the way on, or a relaunch would hide that there is none.
        if (_isWild ? OneIn(60) : _actionsAwayFromBoard == 0 && OneIn(120))
            (_isWild, _isGreedy) = (!_isWild, OneIn(4));

        if (_isWild)
            ActWildly();
        else
            ActCarefully();

        if (OneIn(3))
            Wait(_random.NextDouble() * 0.4);
        if (OneIn(20))
            CheckAtRest();
        CheckLog();
        CountWin();
        if (OneIn(5))
            CountSights();
    }

    private void CheckAtRest()
    {
        // The game's time stands still behind an ad, and there are no cards behind the consent window.
        app.FramesPerSecond = 10;
        app.Step();
        app.RunUntil(() => Clock.TimeScale == 0 || !table.HasCards || table.IsAtRest, LongestSequenceSeconds);
        app.Step();
        if (Clock.TimeScale == 0 || !table.HasCards || !table.IsAtRest)
            return;

        Note("checks at rest");
        table.AssertSound();
        if (OneIn(40) && table is { TakesMoves: true, IsResumedAtLaunch: true, UndoButton.IsUsable: true })
            CheckRelaunch();
    }

    private void CheckRelaunch()
    {
        var (before, day) = ((table.Deal, WinningRoute.Position(table.PlaceOf)), Clock.Now.Date);
        Note("relaunches", "to see the same board");
        app.Relaunch();
        for (var waits = 0; !table.HasCards; waits++)
        {
            Assert.True(waits < LongestWayOn, "The launch does not reach a board.");
            Wait(0.2);
            if (Clock.TimeScale == 0)
                app.PressKey(Key.Escape);
        }

        // A launch that ends on the next day rightly leaves the last day's level behind.
        if (Clock.Now.Date != day)
            Note("relaunches into the next day");
        else
            Assert.Equal(before, (table.Deal, WinningRoute.Position(table.PlaceOf)));
    }

    private void CheckLog()
    {
        foreach (var (level, line) in app.Host.Log.Skip(_checkedLogLines))
        {
            // The challenge reports a level that was begun before midnight, and then books it for the new day.
            if (line.StartsWith("[ChallengeProgression] Seed mismatch", StringComparison.Ordinal))
                Count("challenge levels ended a day late");
            else if (level == LogLevel.Warning)
                Count($"warning: {line}");
            else
                Assert.True(level < LogLevel.Error, line);
        }

        _checkedLogLines = app.Host.Log.Count;
    }

    private void CountWin()
    {
        var isWon = table.HasCards && table.IsWon;
        if (isWon && !_wasWon)
            Note($"wins in {table.Mode}");
        _wasWon = isWon;
    }

    private void CountSights()
    {
        foreach (var sight in table.Sights)
            Count($"glimpses of {sight}");
    }

    // Long frames make the waiting cheap.
    private void Wait(double seconds)
    {
        var rate = app.FramesPerSecond;
        app.FramesPerSecond = Math.Max(2 / seconds, 4);
        app.Run(seconds);
        app.FramesPerSecond = rate;
    }

    private void Note(string what, object? detail = null)
    {
        Count(what);
        _trail.Add($"  frame {Clock.Frame}, {table.Mode}: {what} {detail}");
    }

    private void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    private bool OneIn(int times) => _random.Next(times) == 0;

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];
}
