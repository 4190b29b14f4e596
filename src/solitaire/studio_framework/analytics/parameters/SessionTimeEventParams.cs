namespace Oakline.Analytics;

/// <summary>The whole seconds of real time since the application started.</summary>
public sealed class SessionTimeEventParams : AnalyticsEventParameterProvider
{
    public override object Value => (long)Clock.RealTime;
}
