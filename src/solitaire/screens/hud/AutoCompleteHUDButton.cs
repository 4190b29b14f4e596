/// <summary>Lets the board finish itself, and goes away.</summary>
public sealed class AutoCompleteHUDButton : HUDButton
{
    public override void OnClickAction()
    {
        Bus.Dispatch<GameplayManager.AutoComplete>();
        Owner.SetActive(false);
    }
}
