namespace Oakline.Analytics;

/// <summary>A parameter whose value is the name of its object.</summary>
public sealed class NameEventParams : AnalyticsEventParameterProvider
{
    public override object Value => Owner.Name;
}
