using System.Diagnostics;

namespace Solitaire.Desktop;

/// <summary>Runs frames at the display's rate while something moves, and rests when nothing does.</summary>
internal sealed unsafe class FramePacer(GameWindow window)
{
    private const double RestingInterval = 1 / 15.0;
    private const double MinimisedInterval = 1 / 4.0;
    private const int StillFramesBeforeRest = 10;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart = double.NegativeInfinity;
    private int _stillFrames;
    private bool _restedUntilDue;

    private double Now => _clock.Elapsed.TotalSeconds;

    // What changes at the end of a rest that nothing cut short, such as a clock's next second, comes alone: the frames
    // after it rest again, where a change that follows the player's hand, or another change, is likely to be followed.
    public void NotePicture() => _stillFrames = _restedUntilDue ? StillFramesBeforeRest - 1 : 0;

    public void AwaitNextFrame()
    {
        var interval = ShortestInterval();
        var due = _frameStart + interval;
        _restedUntilDue = false;

        // A rest outlasts the shortest interval, so only an event that ends it early leaves a wait for the display.
        if (App.IsPaused || _stillFrames >= StillFramesBeforeRest)
            Rest(until: _frameStart + (App.IsPaused ? MinimisedInterval : RestingInterval));

        if (due - Now is > 0 and var wait)
            SDL_DelayNS((ulong)(wait * 1e9));

        // Counting from when the frame was due keeps oversleeping from adding up.
        _frameStart = Now - due < interval / 2 ? due : Now;
        _stillFrames++;
    }

    private double ShortestInterval()
    {
        // A frame that waited for the display is paced already; the half only guards against a driver that did not.
        var refresh = (_stillFrames == 0 && window.WaitsForDisplay ? 0.5 : 1) / window.RefreshRate;
        return App.FrameRateLimit > 0 ? Math.Max(refresh, 1.0 / App.FrameRateLimit) : refresh;
    }

    private void Rest(double until)
    {
        if (SDL_WaitEventTimeout(null, (int)Math.Max(0, (until - Now) * 1000)))
            _stillFrames = 1;
        else
            _restedUntilDue = !App.IsPaused;
    }
}
