namespace Solitaire.Platform.Analytics;

/// <summary>A component that hears from the <see cref="AttributionTracker"/> how the application was installed.</summary>
public interface IAttributionListener
{
    void didReceiveConversionData(string conversionData);
}
