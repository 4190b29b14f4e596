/*
 * Adds a revenue entry to an event when it is created, writing into the caller's own dictionary
 * and replacing any "cents" already there.
 */
namespace Quay.Analytics.Runtime.API;

/// <summary>An analytics event that carries a revenue in cents.</summary>
public sealed class AnalyticsMonetizationEvent : AnalyticsEvent
{
    public const string CENTS_KEY = "cents";

    private AnalyticsMonetizationEvent(Dictionary<string, object?> eventData, int cents) : base(eventData) =>
        SetCents(cents);

    /// <summary>
    /// Read back from the entries, so a later Parameter("cents", 5L) makes this 0: a long is not an
    /// int.
    /// </summary>
    public int Cents => EventData.GetValueOrDefault(CENTS_KEY) is int cents ? cents : 0;

    public static AnalyticsMonetizationEvent? Create(string? eventName, int cents) =>
        Create(EntriesNamed(eventName), cents);

    public static AnalyticsMonetizationEvent? Create(Dictionary<string, object?> eventData, int cents) =>
        HasValidName(eventData) ? new AnalyticsMonetizationEvent(eventData, cents) : null;

    private void SetCents(int cents) => EventData[CENTS_KEY] = cents;
}
