/// <summary>Offers to finish a board whose cards all lie open.</summary>
public sealed class UICompletedBoardPopup : UIPopup
{
    public void OnAutoCompleteButtonComplete()
    {
        Bus.Dispatch<GameplayManager.AutoComplete>();
        Hide();
    }
}
