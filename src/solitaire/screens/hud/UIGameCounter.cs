/// <summary>A translated label that follows one figure of the game record.</summary>
public abstract class UIGameCounter : LocalizedLabel
{
    private int? _shown;

    public required GameSettings gameSettings { get; init; }

    protected abstract int Value { get; }

    public override void UpdateText() => Label.Text = Localization.Get(Key, Format(Value));

    protected virtual object Format(int value) => value;

    protected override void OnFrame()
    {
        if (Value == _shown)
            return;

        UpdateText();
        _shown = Value;
    }
}
