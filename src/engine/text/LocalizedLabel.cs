namespace Solitaire.Engine;

/// <summary>Keeps the label on its object showing the text of a key in the current language.</summary>
public class LocalizedLabel : Component
{
    public required string Key
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                UpdateText();
        }
    }

    public Label Label => field ??= Owner.Get<Label>() ?? throw new InvalidOperationException($"{Owner} has no label.");

    /// <summary>Called when this component is enabled and when the language changes.</summary>
    public virtual void UpdateText() => Label.Text = Localization.Get(Key);

    protected override void OnEnable()
    {
        Localization.LanguageChanged += UpdateText;
        UpdateText();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= UpdateText;
}
