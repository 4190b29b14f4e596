/*
 * Turns a long press into a lasting state that is kept in a player preference. A press starts
 * WatchHold, which waits until the hold passes holdThreshold and then calls Lock. Lock and Unlock
 * write only the stored value; isLocked and the sprite are set in HandleKeyStateChanged, which
 * reads the preference again whenever the key reports a change. A click on a locked button unlocks
 * it, except the click that ends the locking hold itself.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Quay.Utils.Runtime;

namespace Ziduridi.UI;

/// <summary>A button that stays down when it is held for a while, until it is clicked again.</summary>
public sealed class LockButton : Button
{
    private double pressTime;
    private bool isLocked;
    /// <summary>
    /// True from the moment a hold locks the button until the click that ends this hold, or until
    /// the next press.
    /// </summary>
    private bool isLocking;
    private Routine? lockingRoutine;

    public required float holdThreshold { get; init; }

    /// <summary>Holds 1 while the button is locked.</summary>
    public required PlayerPrefKey stateKey { get; init; }
    public Sprite? lockedSprite { get; init; }
    public Sprite? unlockedSprite { get; init; }
    public Image? target { get; set; }
    public SceneEvent OnButtonLocked { get; } = new();
    public SceneEvent OnButtonUnlocked { get; } = new();

    /// <summary>
    /// Stays true after the finger has left, as long as the lock lasts.
    /// </summary>
    public override bool IsPressed => isLocked || base.IsPressed;

    private double HoldTime => Clock.RealTime - pressTime;

    public override void OnPointerDown(PointerEvent pointer)
    {
        Log.Info("DOWN");

        // The hold that locked may have ended beside the button, without a click.
        isLocking = false;
        // A locked button starts no new hold, so a press on it can only lead to the click that
        // unlocks.
        if (isLocked)
            return;

        base.OnPointerDown(pointer);
        pressTime = Clock.RealTime;
        // A watcher left from an earlier press would measure against the new pressTime and could
        // lock a second time.
        lockingRoutine?.Stop();
        lockingRoutine = CoroutineManager.StartCoroutine(WatchHold());
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Log.Info("UP");
        lockingRoutine?.Stop();
        base.OnPointerUp(pointer);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        Log.Info("CLICK");
        // With a threshold of 0.5, a hold of 0.6 s locks and sets isLocking; the click on release
        // only clears that flag, and the next click unlocks.
        if (isLocking)
            isLocking = false;
        else if (isLocked)
            Unlock();
        else
            base.OnPointerClick(pointer);
    }

    protected override void OnStart()
    {
        stateKey.OnValueChanged += HandleKeyStateChanged;
        OrientationManager.OnOrientationChanged += HandleOrientationChange;
        // The stored state must show from the start, before any change is reported.
        HandleKeyStateChanged();
    }

    protected override void OnDestroy()
    {
        stateKey.OnValueChanged -= HandleKeyStateChanged;
        OrientationManager.OnOrientationChanged -= HandleOrientationChange;
    }

    private IEnumerator WatchHold()
    {
        yield return Wait.Until(() => IsPressed && !isLocked && HoldTime > holdThreshold);
        Log.Info(InvariantText.Format("HOLD TIME {0}", (float)HoldTime));
        isLocking = true;
        Lock();
    }

    private void Lock()
    {
        stateKey.SetIntValue = 1;
        OnButtonLocked.Invoke();
    }

    private void Unlock()
    {
        stateKey.SetIntValue = 0;
        OnButtonUnlocked.Invoke();
    }

    private void HandleOrientationChange(OrientationManager.Orientation orientation) => HandleKeyStateChanged();

    private void HandleKeyStateChanged()
    {
        // Any value but 0 counts as locked.
        isLocked = DefaultsStorage.Instance.GetInt(stateKey) != 0;
        target?.Sprite = isLocked ? lockedSprite : unlockedSprite;
    }
}
