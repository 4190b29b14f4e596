namespace Solitaire.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, called by the engine through its life.</summary>
public abstract class Component : IDestroyable
{
    private bool _isCreated;
    private List<Routine>? _routines;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner of a component that sits on a canvas.</summary>
    public UiObject Ui => (UiObject)Owner;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Reconcile();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine up to its first wait, and from there frame by frame; see <see cref="Wait"/>.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.IsActive)
        {
            Log.Warning($"A routine cannot start on the inactive object \"{Owner.Name}\".");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines() => _routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes this component off its object, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Reconcile();
        if (_isCreated)
            Log.Guard(OnDestroy);
        Owner.Remove(this);
    }

    /// <summary>Called once, inside the call that first makes the owner active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before this component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Called once, and only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Called after the frame's routines and tweens, before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(OnStart);
    }

    /// <summary>Makes the calls that are due after a change to this component's or its owner's state.</summary>
    internal void Reconcile()
    {
        if (!_isCreated && !IsDestroyed && Owner.IsActive)
        {
            _isCreated = true;
            Log.Guard(OnCreate);
        }

        if (IsDestroyed || !Owner.IsActive)
            StopAllRoutines();

        var shouldRun = Enabled && !IsDestroyed && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            RunningComponents.Add(this);
        else
            RunningComponents.NoteStopped();
        Log.Guard(shouldRun ? OnEnable : OnDisable);
    }
}
