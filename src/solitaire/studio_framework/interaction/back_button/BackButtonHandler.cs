namespace Oakline.Interaction.BackButton;

/// <summary>A receiver of the back key; a press goes only to the enabled one with the highest priority.</summary>
public abstract class BackButtonHandler : Component
{
    private static BackButtonMonitor? monitor;

    /// <summary>The higher number wins; among equals, the one enabled later.</summary>
    public int priority { get; init; }

    private static List<BackButtonHandler> receivers => field ??= [];

    public static int Compare(BackButtonHandler a, BackButtonHandler b) => a.priority.CompareTo(b.priority);

    public static void InvokeReceiver() => receivers.LastOrDefault()?.HandleBackButtonClicked();

    public abstract void HandleBackButtonClicked();

    public void Activate()
    {
        Deactivate();
        receivers.Insert(receivers.FindLastIndex(other => Compare(other, this) <= 0) + 1, this);
    }

    public void Deactivate() => receivers.Remove(this);

    protected override void OnCreate()
    {
        if (monitor.IsAlive())
            return;

        monitor = BackButtonMonitor.Create();
        monitor.OnBackButtonClicked += InvokeReceiver;
    }

    protected override void OnEnable() => Activate();

    protected override void OnDisable() => Deactivate();

    /// <summary>Watches the back key. It outlives scenes, since receivers in other scenes rely on it.</summary>
    public sealed class BackButtonMonitor : Component
    {
        public event Action? OnBackButtonClicked;

        public static BackButtonMonitor Create() =>
            Scenes.Persistent.AddChild("BackButtonMonitor").Add(new BackButtonMonitor());

        protected override void OnFrame()
        {
            if (Keyboard.WentDown(Key.Escape))
                OnBackButtonClicked?.Invoke();
        }
    }
}
