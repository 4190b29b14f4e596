using Oakline.Interaction;
using Verd.Events;

namespace Oakline.Rater;

/// <summary>Makes stars of the buttons below it: a good rating opens the store, a poor one the contact page.</summary>
public sealed class RateButtonsController : Component
{
    // Each button with the handler that this component gave it, so that the handlers of others stay.
    private List<(Button Button, Action Handler)> rateButtons = [];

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
        rateButtons = [.. Owner.GetAllBelow<Button>().Select((button, index) => (button, Rate(index + 1)))];
        foreach (var (button, handler) in rateButtons)
            button.Clicked.AddListener(handler);
    }

    protected override void OnDestroy()
    {
        foreach (var (button, handler) in rateButtons)
            button.Clicked.RemoveListener(handler);
    }

    private Action Rate(int stars) => () => OnRateButtonClick(stars);
}
