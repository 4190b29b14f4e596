namespace Solitaire.Platform.Analytics;

/// <summary>Hears from the <see cref="AttributionTracker"/> how the application was installed.</summary>
public interface IAttributionListener
{
    void didReceiveConversionData(string conversionData);
}
