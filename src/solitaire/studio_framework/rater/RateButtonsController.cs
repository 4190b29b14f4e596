using Oakline.Interaction;
using Verd.Events;

namespace Oakline.Rater;

/// <summary>Makes stars of the buttons below it: a good rating opens the store, a poor one the contact page.</summary>
public sealed class RateButtonsController : Component
{
    private List<Button> rateButtons = [];

    /// <summary>Raised after any star has been handled.</summary>
    public static event Action? OnRateClick;

    public required RaterSettings config { get; init; }
    public required StoreLinkDispatcher storeLinkDispatcher { get; init; }

    public void OnRateButtonClick(int rate)
    {
        var isPositive = rate >= config.MinRateToOpenStore;
        AnalyticsEvent.GetRaterStartClickEvent(isPositive).SendEvent();
        if (isPositive)
            storeLinkDispatcher.OpenRatingPage();
        else
            storeLinkDispatcher.OpenContactUsPage();
        OnRateClick?.Invoke();
    }

    protected override void OnStart()
    {
        rateButtons = Owner.GetAllBelow<Button>();
        foreach (var (index, button) in rateButtons.Index())
            button.Clicked.AddListener(() => OnRateButtonClick(index + 1));
    }

    protected override void OnDestroy() => rateButtons.ForEach(button => button.Clicked.RemoveAllListeners());
}
