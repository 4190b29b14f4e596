namespace Solitaire.Platform.Ads;

/// <summary>One ad of a unit, which loads as the user's settings say.</summary>
public abstract class NetworkAd(string unitId, AdBehaviour behaviour, long micros) : IDestroyable
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;
    public event Action? LeavingApplication;
    public event Action<AdValue>? Paid;

    public bool IsLoaded { get; private protected set; }
    public bool IsDestroyed { get; private set; }
    public string AdapterClassName => AdNetwork.AdapterClass;

    public void Load(AdRequest request)
    {
        AdNetwork.LastRequest = request;
        Tweens.After(behaviour.DelaySeconds, Answer, this).InRealTime();
    }

    /// <summary>Gives the ad up; it raises nothing more.</summary>
    public virtual void Destroy()
    {
        IsDestroyed = true;
        Loaded = Opening = Closed = LeavingApplication = null;
        (FailedToLoad, Paid) = (null, null);
    }

    /// <summary>For the screen: the player has left the opened ad.</summary>
    public void Close() => Closed?.Invoke();

    /// <summary>For the screen: the player has followed the ad's link.</summary>
    public void FollowLink() => LeavingApplication?.Invoke();

    /// <summary>A full-screen ad appears; or, for the screen, the player has clicked a banner.</summary>
    public void Open() => Opening?.Invoke();

    private protected void Pay() => Paid?.Invoke(new AdValue(micros, AdValuePrecision.Estimated, "USD"));

    private protected virtual void OnLoaded() => Loaded?.Invoke();

    private void Answer()
    {
        IsLoaded = behaviour.Answer == AdAnswer.Fill;
        if (IsLoaded)
            OnLoaded();
        else
            FailedToLoad?.Invoke(behaviour.Answer == AdAnswer.NoFill ? $"No fill for {unitId}" : "Internal error");
    }
}
