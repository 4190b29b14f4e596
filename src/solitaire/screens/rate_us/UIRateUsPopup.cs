using Oakline.Rater;

/// <summary>The frame of the request for a rating; it closes on its cross or after any star.</summary>
public sealed class UIRateUsPopup : UIPopup
{
    public required Button closeButton { get; init; }

    protected override void OnCreate()
    {
        RateButtonsController.OnRateClick += OnCloseHandler;
        closeButton.Clicked.AddListener(OnCloseHandler);
    }

    protected override void OnDestroy() => RateButtonsController.OnRateClick -= OnCloseHandler;

    private void OnCloseHandler()
    {
        Verd.Events.AnalyticsEvent.GetRaterCloseEvent().SendEvent();
        Hide();
    }
}
