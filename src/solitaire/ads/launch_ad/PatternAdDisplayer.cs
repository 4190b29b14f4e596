/*
 * Runs one step of the pattern per Show and reports its end through OnAdEnded. A video ends by the
 * displayer's OnFinalized, the panel by its closed event, and a step with nothing to show at once;
 * all three meet in EndStep. The component must be enabled while a step runs, or the first two go
 * unheard.
 */
using QuayEXT.CrossPromo;
using AdType = Oakline.Ads.AdDisplayPatternConfig.AdType;

namespace Oakline.Ads;

/// <summary>Plays the next step of the launch-ad pattern.</summary>
public sealed class PatternAdDisplayer : Component
{
    private bool displayingAd;

    /// <summary>Raised once for each <see cref="Show"/>, whatever became of the step.</summary>
    public SceneEvent OnAdEnded { get; } = new();

    public required VideoAdDisplayer videoAdDisplayer { get; init; }
    public required AdDisplayPatternConfig patternConfig { get; init; }
    public required CrossPromoWindow crossPromoWindow { get; init; }
    public required CrossPromoVisibilityMediator crossPromoVisibilityMediator { get; init; }

    public void Show()
    {
        // Set before the step starts, because the step may end inside the calls below.
        displayingAd = true;
        switch (patternConfig.NextAdType)
        {
            case AdType.Video:
                videoAdDisplayer.ShowAdIfFetched(adFinalizedCallback: null);
                break;
            // Without content this falls to the default, so the step shows nothing but is still
            // counted.
            case AdType.MoreGames when crossPromoVisibilityMediator.HasContent:
                crossPromoWindow.OpenCrossPromo();
                break;
            default:
                EndStep();
                break;
        }
    }

    /// <summary>Prepares the next step. Asking whether an ad is ready has an expired one replaced.</summary>
    public void Fetch()
    {
        if (patternConfig.NextAdType == AdType.MoreGames)
            QCrossPromo.Init();
        else if (patternConfig.NextAdType == AdType.Video)
            videoAdDisplayer.CanShow();
    }

    protected override void OnEnable()
    {
        QCrossPromo.OnCrossPromoPanelClosed += EndStep;
        videoAdDisplayer.OnFinalized += EndStep;
    }

    protected override void OnDisable()
    {
        QCrossPromo.OnCrossPromoPanelClosed -= EndStep;
        videoAdDisplayer.OnFinalized -= EndStep;
    }

    private void EndStep()
    {
        if (!displayingAd)
            return;
        displayingAd = false;
        // Counted before the event, so a handler already sees the next step: with the default
        // patterns, the third step moves the count from 2 to 3 and NextAdType from MoreGames to
        // Video.
        patternConfig.LogAdAttempt();
        OnAdEnded.Invoke();
    }
}
