namespace Solitaire.Platform.Ads;

/// <summary>The "ads" section of the user's settings: how the network answers for each kind of ad.</summary>
public sealed class AdSettings
{
    public static AdSettings Current => UserSettings.Section<AdSettings>("ads");

    public AdBehaviour Banner { get; init; } = new();
    public AdBehaviour Interstitial { get; init; } = new();
    public AdBehaviour Rewarded { get; init; } = new();
}
