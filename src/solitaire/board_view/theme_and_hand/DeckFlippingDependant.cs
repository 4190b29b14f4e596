/// <summary>Shows its object only while the deck-flipping setting is on.</summary>
public sealed class DeckFlippingDependant : Component
{
    public required ApplicationSettings appSettings { get; init; }

    protected override void OnCreate()
    {
        ApplicationSettings.OnDeckFlippingChanged += OnChanged;
        OnChanged();
    }

    protected override void OnDestroy() => ApplicationSettings.OnDeckFlippingChanged -= OnChanged;

    private void OnChanged() => Owner.SetActive(appSettings.DeckFlipping);
}
