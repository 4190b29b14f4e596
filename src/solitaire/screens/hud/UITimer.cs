/// <summary>Shows the game's clock in minutes and seconds, however many minutes there are.</summary>
public sealed class UITimer : UIGameCounter
{
    protected override int Value => (int)gameSettings.GameTime;

    protected override object Format(int value) => $"{value / 60:0}:{value % 60:00}";
}
