using System.Globalization;
using Quay.Ads.Runtime.Implementation;
using QuayEXT.AdsManager.Runtime.API;

namespace Oakline.Ads;

/// <summary>Decides whether an ad of one placement may show now, and reports how each attempt ended.</summary>
public abstract class AdDisplayer : Component
{
    public const string LAST_ANY_AD_SHOWN_KEY = "LastAnyAdShown";

    /// <summary>What to do when the current attempt ends.</summary>
    protected Action? callback;

    private static readonly DateTime baseDate = new(2019, 1, 1);

    private int requestCount;

    public event Action? OnClicked;
    public event Action? OnFinalized;
    public event Action? OnCompleted;
    public event Action? OnDisplayed;

    /// <summary>In seconds since the base date, as every stored ad time; 0 when no ad has shown.</summary>
    public static double LastAnyAdShown => GetTime(LAST_ANY_AD_SHOWN_KEY);

    public required AdConfig config { get; init; }

    /// <summary>Dims the screen, and takes its input, while an attempt waits for an ad.</summary>
    public Graphic? fade { get; init; }

    public float fadeAlpha { get; init; }
    public List<IAdBlocker> AdBlockers { get; } = [];
    public string PlacementId => config.PlacementID;
    public string LastAdShownKey => "LastAdShow" + PlacementId;
    public double LastAdShownTime => GetTime(LastAdShownKey);

    private static double Now => (Clock.UtcNow - baseDate).TotalSeconds;

    /// <summary>Whether an ad is loaded, whatever the rules say.</summary>
    public bool CanShow() => QAdsManager.CanShowAd(PlacementId);

    public bool IsBlocked() => AdBlockers.Exists(blocker => blocker.BlockAd);

    protected override void OnCreate() => fade?.Owner.SetActive(false);

    /// <summary>Counts a request and applies the rules; a refusal ends the attempt.</summary>
    protected bool CanAdBeShown()
    {
        requestCount++;
        if (CanBeShown())
            return true;

        OnAdFinalize(AdResult.None, provider: null);
        return false;
    }

    protected void OnAdSuccess(AdResult result, string? provider)
    {
        var now = Now;
        SetTime(LastAdShownKey, now);
        if (config.ResetsGlobalCounter)
            SetTime(LAST_ANY_AD_SHOWN_KEY, now);
        OnCompleted?.Invoke();
        OnAdFinalize(result, provider);
    }

    protected virtual void OnAdFinalize(AdResult result, string? provider)
    {
        (var finished, callback) = (callback, null);
        if (result != AdResult.None)
            OnFinishSendEvent(result, provider);
        OnFinalized?.Invoke();
        finished?.Invoke();
    }

    protected abstract void OnFinishSendEvent(AdResult result, string? provider);

    protected virtual void OnAdDisplayed() => OnDisplayed?.Invoke();

    protected void HandleClick() => OnClicked?.Invoke();

    protected void Fade()
    {
        if (fade is { Owner.IsActiveSelf: true })
            return;

        ShowFade(true);
        fade?.TweenAlpha(fadeAlpha, config.FadeTime).InRealTime();
    }

    protected void FinishFading() => ShowFade(false);

    private static bool CheckCounter(float delay, double last) => Now - last > delay;

    // A single-precision float, as earlier versions stored the times, steps by 16 s in these years: far too coarse
    // for a cool-down of 15 s. So a time is kept as the text of a double, and a float that is found still counts.
    private static double GetTime(string key) => Preferences.Find(key) switch
    {
        float time => time,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var time) => time,
        _ => 0,
    };

    private static void SetTime(string key, double time) =>
        Preferences.SetString(key, time.ToString("R", CultureInfo.InvariantCulture));

    private bool CanBeShown() => !IsBlocked()
        && requestCount > config.SkipInitialRequests
        && (!config.CheckGlobalCounter || CheckCounter(config.GlobalDelay, LastAnyAdShown))
        && (!config.CheckOwnCounter || CheckCounter(config.OwnDelay, LastAdShownTime));

    private void ShowFade(bool isShown)
    {
        if (!fade.IsAlive())
            return;

        fade.KillTweens();
        fade.Color = fade.Color.WithAlpha(0);
        fade.Owner.SetActive(isShown);
    }
}
