/// <summary>Shows the running score.</summary>
public sealed class UIScoring : UIGameCounter
{
    protected override int Value => gameSettings.Score;
}
