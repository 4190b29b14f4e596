/*
 * Turns an object's active state into an ad block; BlockAd reads it live, while OnStateChanged
 * follows enabling and disabling.
 */
namespace Oakline.Ads;

/// <summary>Blocks ads while its object is active.</summary>
public sealed class VisibilityAdBlocker : Component, IAdBlocker
{
    public event Action<bool>? OnStateChanged;

    public bool BlockAd => !IsDestroyed && Owner.IsActive;

    protected override void OnEnable() => OnStateChanged?.Invoke(true);

    protected override void OnDisable() => OnStateChanged?.Invoke(false);
}
