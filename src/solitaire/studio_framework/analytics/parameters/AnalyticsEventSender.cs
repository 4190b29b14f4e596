namespace Oakline.Analytics;

/// <summary>Sends an event whose parameters come from the components on and below its object.</summary>
public sealed class AnalyticsEventSender : Component
{
    /// <summary>Gathers the values once, at creation, rather than at every send.</summary>
    public bool aggregateOnAwake { get; init; } = true;

    public bool integrateWithButton { get; init; }
    public AnalyticsEvent analyticsEvent { get; init; } = new();

    public void SendEvent()
    {
        if (!Enabled)
            return;

        if (!aggregateOnAwake)
            LoadProviders();
        analyticsEvent.SendEvent();
    }

    public void LoadProviders()
    {
        foreach (var provider in Owner.GetAllBelow<AnalyticsEventParameterProvider>())
            analyticsEvent.CachedProviders[provider.Key] = provider.Value;
    }

    protected override void OnCreate()
    {
        if (integrateWithButton)
            Owner.Get<Button>()?.Clicked.AddListener(SendEvent);
        if (aggregateOnAwake)
            LoadProviders();
    }
}
