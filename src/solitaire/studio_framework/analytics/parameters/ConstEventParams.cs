namespace Oakline.Analytics;

/// <summary>A parameter with a constant value.</summary>
public sealed class ConstEventParams : AnalyticsEventParameterProvider
{
    public required ParameterValueSource value { get; init; }

    public override object Value => value.Value;
}
