namespace Solitaire.Platform.Ads;

/// <summary>A full-screen ad that can be closed at once.</summary>
public sealed class InterstitialAd(string unitId) : FullScreenAd(unitId, AdSettings.Current.Interstitial, micros: 2500);
