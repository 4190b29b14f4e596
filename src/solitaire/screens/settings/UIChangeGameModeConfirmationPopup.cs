/*
 * Runs one popup with two faces, of which SetAsking shows exactly one. The confirmation message
 * opens the question: accepting starts a new game, while refusing turns to the information without
 * closing. The information message opens that face directly, and closing it leads back to the
 * settings.
 */
using Ziduridi.Analytics;

/// <summary>Follows a change of the draw mode: it offers a new game, or tells that the mode applies later.</summary>
public sealed class UIChangeGameModeConfirmationPopup : UIPopup
{
    public required SceneObject ask { get; init; }
    public required SceneObject information { get; init; }

    public void Show(ShowConfirmationPopup message)
    {
        SetAsking(true);
        Show();
    }

    public void Show(ShowInformationPopup message)
    {
        SetAsking(false);
        Show();
    }

    public void OnGameModeChangeConfirmation()
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent("start_new_game");
        Bus.Dispatch<GameplayManager.StartNewGame>();
        Hide();
    }

    public void OnGameModeChangeRejection() => SetAsking(false);

    public void OnInformationClose()
    {
        // UISettingsPopup hides itself after a change of mode, so it has to be asked for again.
        Bus.Dispatch<UIManager.ShowSettings>();
        Hide();
    }

    private void SetAsking(bool isAsking)
    {
        ask.SetActive(isAsking);
        information.SetActive(!isAsking);
    }

    public sealed record ShowConfirmationPopup;

    public sealed record ShowInformationPopup;
}
