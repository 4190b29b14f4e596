namespace Solitaire.Engine;

/// <summary>
/// A change over time. It plays from the next update unless paused, reads its start value when it begins, and is over
/// for good once it has completed, been killed or lost its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onStart;
    private Action? _onComplete;
    private float _delay;
    private float _elapsed;
    private int _loops = 1;
    private int _loop;
    private bool _yoyo;
    private bool _inRealTime;
    private bool _isPaused;
    private bool _hasBegun;

    private protected Tween(IDestroyable? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>The object or component that this tween dies with, and can be killed or completed by.</summary>
    public IDestroyable? Target { get; private set; }

    public bool IsFinished { get; private set; }
    public bool IsPlaying => !IsFinished && !_isPaused;

    /// <summary>The seconds from start to completion, with delay and loops.</summary>
    public float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    /// <summary>True once a sequence drives this tween.</summary>
    internal bool IsNested { get; set; }

    private protected abstract float Duration { get; }

    private protected Ease Ease { get; set; }

    public Tween SetEase(Ease ease) => With(() => Ease = ease);

    public Tween SetDelay(float seconds) => With(() => _delay = seconds);

    /// <summary>Plays a number of times, or <see cref="Forever"/>; a yoyo plays every second time backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false) =>
        With(() => (_loops, _yoyo) = (count < 0 ? Forever : Math.Max(count, 1), yoyo));

    public Tween SetTarget(IDestroyable target) => With(() => Target = target);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime() => With(() => _inRealTime = true);

    public Tween OnStart(Action callback) => With(() => _onStart = callback);

    public Tween OnComplete(Action? callback) => With(() => _onComplete = callback);

    public Tween Pause() => With(() => _isPaused = true);

    public Tween Play() => With(() => _isPaused = false);

    public Wait WaitForEnd() => Wait.Until(() => IsFinished);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public virtual void Kill() => IsFinished = true;

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (_loops != Forever)
            PlayTo(float.PositiveInfinity);
    }

    /// <summary>Runs the completion callback now and not at the end, unless it has run or the tween is over.</summary>
    public void RunCompletionEarly()
    {
        if (!IsFinished)
            RunCompletion();
    }

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
            Kill();
        else if (!_isPaused)
            PlayTo(_elapsed += _inRealTime ? Clock.RealDelta : Clock.Delta);
    }

    /// <summary>Shows the state at a time since the start, and finishes if that is the end.</summary>
    internal void PlayTo(float time)
    {
        if (IsFinished)
            return;

        Show(time);
        if (time < TotalDuration || IsFinished)
            return;

        Kill();
        RunCompletion();
    }

    /// <summary>Shows the state at a time since the start; a looping sequence does so again and again.</summary>
    internal void Show(float time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (IsFinished || (time < _delay && !_hasBegun))
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Log.Guard(_onStart);
            Begin();
        }

        var isOver = time >= TotalDuration || Duration <= 0;
        var played = isOver ? 0 : Math.Max(time - _delay, 0) / Duration;
        var loop = isOver ? Math.Max(_loops, 1) - 1 : (int)played;

        // The end of a loop is never skipped, since the steps of a sequence hang on it.
        if (loop > _loop)
            ShowInLoop(_loop, 1);
        ShowInLoop(_loop = loop, isOver ? 1 : played - loop);
    }

    /// <summary>Shows the state at a time since the start, and runs the completion on reaching the end.</summary>
    internal void PlayNestedTo(float time)
    {
        Show(time);
        if (time >= TotalDuration)
            RunCompletionEarly();
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private void ShowInLoop(int loop, float fraction)
    {
        if (!IsFinished)
            Apply(Ease.At(_yoyo && loop % 2 == 1 ? 1 - fraction : fraction));
    }

    private void RunCompletion()
    {
        (var completion, _onComplete) = (_onComplete, null);
        Log.Guard(completion);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
