/*
 * Fades a translated message in, holds it for visibleDuration and fades it out again. ShowPopUp
 * calls Hide first, so a new message cuts off the one on view and starts from nothing. The timing
 * lives in the Appear routine, which switches the object on at its start and off at its end.
 */
using Quay.Utils.Runtime;

/// <summary>
/// A toast: over the quest map it says why a level cannot be retried now, and over any screen that nothing opened a
/// link.
/// </summary>
public sealed class DailyQuestConectionPopup : Component
{
    private const string NoConnectionKey = "ui.connectionPopUp.NoConnection";
    private const string NoAdKey = "ui.connectionPopUp.NoAd";
    private const float FadeSeconds = 0.25f;

    private Routine? visibleCoroutine;

    public required UiGroup canvasGroup { get; init; }
    public required Label text { get; init; }
    public float visibleDuration { get; init; } = 2;

    public void OnNoConnection() => ShowPopUp(NoConnectionKey);

    public void OnAdNotFetched() => ShowPopUp(NoAdKey);

    public void OnAdFailed() => ShowPopUp(NoAdKey);

    public void ShowPopUp(string messageKey)
    {
        Hide();
        text.Text = Localization.Get(messageKey);
        // Hide has just switched Owner off, and Appear is what switches it on, so the routine is
        // started on CoroutineManager and not on this component.
        visibleCoroutine = CoroutineManager.StartCoroutine(Appear());
    }

    public void Hide()
    {
        CoroutineManager.StopCoroutine(visibleCoroutine);
        // Stopping the routine does not stop the fade it was waiting for, so that is killed as
        // well.
        canvasGroup.KillTweens();
        Owner.SetActive(false);
    }

    private IEnumerator Appear()
    {
        canvasGroup.Alpha = 0;
        Owner.SetActive(true);
        yield return canvasGroup.TweenAlpha(1, FadeSeconds).WaitForEnd();
        yield return Wait.Seconds(visibleDuration);
        yield return canvasGroup.TweenAlpha(0, FadeSeconds).WaitForEnd();
        Owner.SetActive(false);
    }
}
