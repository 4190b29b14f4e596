namespace Oakline.Ads;

/// <summary>Something that keeps ads away for as long as it holds.</summary>
public interface IAdBlocker
{
    event Action<bool>? OnStateChanged;

    bool BlockAd { get; }
}
