/*
 * Measures the time since the player's last action and fires hintTrigger once it exceeds the
 * interval. Enable subscribes to moves, restarts, card picks and releases, which restart or
 * suspend the wait, while OnFrame compares the elapsed time and fills the progress images. After a
 * hint the component switches itself off, and the next call of HandleActionTaken switches it on
 * again if IsWorking still holds. Disable ends this cycle and removes the subscriptions.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Ziduridi.Places;

namespace Ziduridi;

/// <summary>Asks for a hint when the player has done nothing for a while, and shows how long that will take.</summary>
public sealed class Autohint : Component
{
    public const float SAFE_INTERVAL = 5;

    private double lastActionTime;
    private float interval;

    public SceneEvent hintTrigger { get; } = new();
    public required PlayerPrefKey IntervalKey { get; init; }
    public required PlayerPrefKey TutorialIntervalKey { get; init; }
    public required PlayerPrefKey EnabledKey { get; init; }
    public required PlayerPrefKey IsProKey { get; init; }
    public GameManager manager { get => field ??= GameManager.Instance; init; }
    public bool autoStart { get; init; }
    public SceneObject[] progressObject { get; init; } = [];
    public Image[] progressFill { get; init; } = [];

    public bool IsWorking { get; private set; }

    private static DefaultsStorage Defaults => DefaultsStorage.Instance;

    public void Enable()
    {
        // Drops the subscriptions of an earlier Enable, so that a second call does not make each
        // handler run twice.
        Disable();
        // Must be set before HandleActionTaken, which enables the component only while IsWorking
        // is true.
        IsWorking = true;
        HandleActionTaken();
        manager.OnCardMove += OnCardMove;
        manager.OnRestart += HandleActionTaken;
        Card.OnCardPicked += OnCardPicked;
        Card.OnCardReleased += HandleActionTaken;
        GameManager.OnInitAnimationCompleted += HandleActionTaken;
    }

    public void Disable()
    {
        Enabled = false;
        ShowProgress(1);
        if (!IsWorking)
            return;

        IsWorking = false;
        manager.OnCardMove -= OnCardMove;
        manager.OnRestart -= HandleActionTaken;
        Card.OnCardPicked -= OnCardPicked;
        Card.OnCardReleased -= HandleActionTaken;
        GameManager.OnInitAnimationCompleted -= HandleActionTaken;
    }

    public void SetNormalInterval() => interval = Defaults.GetFloatDefault(IntervalKey);

    /// <summary>Starts the wait anew.</summary>
    public void HandleActionTaken()
    {
        lastActionTime = Clock.RealTime;
        if (IsWorking)
            Enabled = true;
    }

    protected override void OnStart()
    {
        var isExperienced = Statistics.TotalFinished > 0 || Defaults.GetInt(IsProKey) > 0;
        var configured = Defaults.GetFloatDefault(isExperienced ? IntervalKey : TutorialIntervalKey);
        interval = configured > 0 ? configured : SAFE_INTERVAL;
        Disable();
        if (autoStart && Defaults.GetInt(EnabledKey) != 0)
            Enable();
    }

    protected override void OnDestroy() => Disable();

    protected override void OnFrame()
    {
        var elapsed = Clock.RealTime - lastActionTime;
        if (elapsed <= interval)
        {
            // After 2 of 5 the fill is 0.4; while a card is held the elapsed time is negative, and
            // Max keeps the fill at 0.
            ShowProgress((float)Math.Max(elapsed / interval, 0));
            return;
        }

        ShowProgress(1);
        if (manager.IsGameEnded)
        {
            HandleActionTaken();
            return;
        }

        // Switched off before the event, so that a listener calling HandleActionTaken can start
        // the next wait without having it undone.
        Enabled = false;
        hintTrigger.Invoke();
    }

    private void OnCardMove(Place.PlaceType from, Place.PlaceType to, bool flip) => HandleActionTaken();

    /// <summary>
    /// A time far in the future keeps the wait from running out while a card is held; the release
    /// sets the real time again.
    /// </summary>
    private void OnCardPicked() => lastActionTime = float.MaxValue;

    private void ShowProgress(float progress)
    {
        foreach (var item in progressObject)
            item.SetActive(progress != 1);
        foreach (var fill in progressFill)
            fill.FillAmount = progress;
    }
}
