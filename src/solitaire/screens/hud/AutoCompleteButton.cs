/// <summary>Lets the board finish itself.</summary>
public sealed class AutoCompleteButton : HUDButton
{
    public override void OnClickAction() => Bus.Dispatch<GameplayManager.AutoComplete>();
}
