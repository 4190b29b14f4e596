namespace Solitaire.Platform.Ads;

/// <summary>The "ads" section of the user's settings: how the network answers for each kind of ad.</summary>
public sealed class AdSettings
{
    public AdBehaviour banner = new();
    public AdBehaviour interstitial = new();
    public AdBehaviour rewarded = new();
}

/// <summary>How the network answers a load, and how soon.</summary>
public sealed class AdBehaviour
{
    public AdAnswer answer;
    public float delaySeconds;
}

/// <summary>The outcome of a load.</summary>
public enum AdAnswer
{
    Fill,
    NoFill,
    Fail,
}
