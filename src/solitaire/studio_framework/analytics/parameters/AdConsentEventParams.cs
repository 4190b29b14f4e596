using QuayEXT.GenericGDPR;

namespace Oakline.Analytics;

/// <summary>Whether the player has accepted personalised ads.</summary>
public sealed class AdConsentEventParams : AnalyticsEventParameterProvider
{
    public override object Value => QGenericGDPR.IsPersonalizedAdsAccepted;
}
