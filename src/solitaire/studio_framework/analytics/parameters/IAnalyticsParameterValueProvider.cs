namespace Oakline.Analytics;

/// <summary>Anything that can answer for the value of an analytics parameter.</summary>
public interface IAnalyticsParameterValueProvider
{
    object? GetAnalyticsParameterValue(ParameterNameSource key);
}
