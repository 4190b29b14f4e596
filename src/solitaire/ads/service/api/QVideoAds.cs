namespace Quay.Ads.Runtime.API;

/// <summary>The events that the two kinds of full-screen ad pass on from their provider.</summary>
public abstract class QVideoAds
{
    public event Action<IAdCallbackData>? OnEnded;
    public event Action<IAdCallbackData>? OnFetched;
    public event Action<IAdCallbackData>? OnClicked;

    private protected void RelayEnded(IAdCallbackData data) => OnEnded?.Invoke(data);

    private protected void RelayFetched(IAdCallbackData data) => OnFetched?.Invoke(data);

    private protected void RelayClicked(IAdCallbackData data) => OnClicked?.Invoke(data);
}
