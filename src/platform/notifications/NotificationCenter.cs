namespace Solitaire.Platform.Notifications;

/// <summary>
/// Keeps the pending notifications, and hands one that falls due while the game is minimised to the desktop's
/// notifier. Nothing runs after the game has exited, so nothing is delivered then.
/// </summary>
public sealed class NotificationCenter
{
    private const string StateName = "notifications";

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<Entry> _pending = ServiceState.Load<List<Entry>>(StateName) ?? [];
    private int _lastId;
    private bool _hasChanged;

    private NotificationCenter()
    {
        _pending.RemoveAll(entry => entry is null);
        _lastId = _pending.Select(entry => entry.Id).DefaultIfEmpty().Max();
        App.FrameEnded += DeliverAndSave;
    }

    public static NotificationCenter Current => field ??= new NotificationCenter();

    public IEnumerable<Notification> Pending => _pending.Select(entry => entry.Notification);

    /// <summary>The payload of the notification that opened the application; a desktop's notifier opens none.</summary>
    public string? OpeningIntentData { get; set; }

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void DeleteChannel(string id) => _channels.Remove(id);

    /// <summary>Schedules a notification and returns its id.</summary>
    public int Send(Notification notification, string channelId)
    {
        _pending.Add(new Entry(++_lastId, channelId, notification));
        _hasChanged = true;
        return _lastId;
    }

    public void Cancel(int id) => _hasChanged |= _pending.RemoveAll(entry => entry.Id == id) > 0;

    public void CancelAll() => _hasChanged |= _pending.RemoveAll(_ => true) > 0;

    private void DeliverAndSave()
    {
        while (_pending.Find(static entry => entry.Notification.FireTime <= Clock.Now) is { } due)
        {
            Cancel(due.Id);
            if (App.IsPaused && _channels.GetValueOrDefault(due.ChannelId)?.Importance > 0)
                App.Host.ShowNotification(due.Notification.Title, due.Notification.Text);
        }

        if (_hasChanged)
            ServiceState.Save(StateName, _pending);
        _hasChanged = false;
    }

    internal sealed record Entry(int Id, string ChannelId, Notification Notification);
}
