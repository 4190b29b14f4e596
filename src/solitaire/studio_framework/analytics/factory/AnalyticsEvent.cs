/*
 * Builds each event in layers. GetCategory sets the first two levels, GetPlacementEvent files an
 * ad placement under monetization with its provider as the third, and GetVideoEvent adds the name
 * and the funnel id. The ad methods end by sending, but whoever asks for a rater or base event
 * must send it. Nothing is kept between calls, so the caller has to hold on to an attempt's uid
 * and pass the same one from start to finish.
 */
using Oakline.Analytics;

namespace Verd.Events;

/// <summary>The events that all of the studio's games share. Rate-us events are returned; ad events are sent.</summary>
public static class AnalyticsEvent
{
    public const string FunnelInstanceId = "funnel_instance_id";
    public const string Monetization = "monetization";
    public const string VideoStarted = "video_started";
    public const string VideoFinished = "video_finished";
    public const string VideoStopped = "video_stopped";
    public const string VideoAborted = "video_aborted";
    public const string AdDisplayed = "ad_displayed";
    public const string AdClicked = "ad_clicked";

    /// <summary>
    /// The parameter key for an event's name, taken from the enum member so that the two cannot
    /// drift apart.
    /// </summary>
    private const string Name = nameof(EGenericID.name);

    public static GenericAnalyticsEvent GetRaterDisplayEvent() => GetRaterEvent("rate_us_displayed");

    /// <summary>
    /// A refusal is reported as "rate_us_never", whereas putting the question off goes through
    /// GetRaterCloseEvent as "rate_us_later".
    /// </summary>
    public static GenericAnalyticsEvent GetRaterStartClickEvent(bool positive) =>
        GetRaterEvent(positive ? "rate_us_clicked" : "rate_us_never");

    public static GenericAnalyticsEvent GetRaterCloseEvent() => GetRaterEvent("rate_us_later");

    /// <summary>
    /// Carries no event name, so the caller has to add one before sending, as the banner methods
    /// do. A null provider becomes empty text here.
    /// </summary>
    public static GenericAnalyticsEvent GetBaseEvent(string placementId, string? provider) =>
        GetPlacementEvent(placementId, provider ?? "");

    /// <param name="uid">Made anew for each attempt to show an ad, and shared by that attempt's events.</param>
    public static void VideoStartedEvent(string placementId, string? provider, string uid) =>
        GetVideoEvent(VideoStarted, placementId, provider, uid).SendEvent();

    /// <summary>
    /// Gives the same event as the overload without a fetch time, plus the "fetch_time" parameter.
    /// </summary>
    public static void VideoStartedEvent(string placementId, string? provider, string uid, int fetchTime) =>
        GetVideoEvent(VideoStarted, placementId, provider, uid).Add("fetch_time", fetchTime).SendEvent();

    public static void VideoFinishedEvent(string placementId, string? provider, string uid) =>
        GetVideoEvent(VideoFinished, placementId, provider, uid).SendEvent();

    public static void VideoStoppedEvent(string placementId, string? provider, string uid) =>
        GetVideoEvent(VideoStopped, placementId, provider, uid).SendEvent();

    public static void VideoAbortedEvent(string placementId, string? provider, string uid) =>
        GetVideoEvent(VideoAborted, placementId, provider, uid).SendEvent();

    public static void BannerDisplayedEvent(string placementId, string? provider) =>
        GetBaseEvent(placementId, provider).Add(Name, AdDisplayed).SendEvent();

    public static void BannerClickEvent(string placementId, string? provider) =>
        GetBaseEvent(placementId, provider).Add(Name, AdClicked).SendEvent();

    /// <summary>
    /// Goes straight to GetPlacementEvent, so a null provider is passed on as null rather than as
    /// empty text. It has no funnel id, because the ad was never part of an attempt to show one.
    /// </summary>
    public static void OverdueSplashFetchEvent(string placementId, string? provider, int fetchTime) =>
        GetPlacementEvent(placementId, provider).Add(Name, "video_overdue").Add("video_fetch_time", fetchTime)
            .SendEvent();

    private static GenericAnalyticsEvent GetRaterEvent(string name) => GetCategory("menu", "rate_us").Add(Name, name);

    private static GenericAnalyticsEvent GetVideoEvent(string name, string placementId, string? provider, string uid) =>
        GetBaseEvent(placementId, provider).Add(Name, name).Add(FunnelInstanceId, uid);

    private static GenericAnalyticsEvent GetPlacementEvent(string placementId, string? provider) =>
        GetCategory(Monetization, placementId).Add(nameof(EGenericID.st3), provider);

    private static GenericAnalyticsEvent GetCategory(string st1, string st2) =>
        new(new() { [nameof(EGenericID.st1)] = st1, [nameof(EGenericID.st2)] = st2 });
}
