namespace Oakline.Analytics;

/// <summary>The state of the toggle on the same object, as "True" or "False".</summary>
public sealed class ToggleEventParams : AnalyticsEventParameterProvider
{
    private Toggle? toggle;

    public override object? Value => (toggle ??= Owner.Get<Toggle>())?.IsOn.ToString();
}
