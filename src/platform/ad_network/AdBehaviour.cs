namespace Solitaire.Platform.Ads;

/// <summary>How the network answers a load, and how soon.</summary>
public sealed class AdBehaviour
{
    public AdAnswer Answer { get; init; }
    public float DelaySeconds { get; init; }
}
