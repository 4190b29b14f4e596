/// <summary>Shows the number of moves made.</summary>
public sealed class UIMoves : UIGameCounter
{
    protected override int Value => gameSettings.Moves;
}
