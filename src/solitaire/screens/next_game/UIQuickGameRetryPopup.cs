/// <summary>Lets the player give a quick game up for a new deal or the same one again.</summary>
public sealed class UIQuickGameRetryPopup : UIPopup
{
    public void OnNewGameButtonClicked()
    {
        NextGame.StartNew();
        Hide();
    }

    public void OnRestartButtonClicked()
    {
        NextGame.Restart();
        Hide();
    }

    public void OnCloseButtonClicked() => Hide();
}
