namespace Oakline.Interaction.UI;

/// <summary>Ties a master toggle to a radio group: it is on exactly while one of the options is.</summary>
public sealed class ToggleEnabler : Component
{
    public required ToggleGroupHandler toggleGroupHandler { get; init; }
    public required Toggle toggle { get; init; }

    protected override void OnEnable()
    {
        toggleGroupHandler.OnToggleChanged.AddListener(Follow);
        toggle.Changed.AddListener(toggleGroupHandler.EnableToggleGroup);
        Follow(toggleGroupHandler.CurrentIndex);
    }

    protected override void OnDisable()
    {
        toggleGroupHandler.OnToggleChanged.RemoveListener(Follow);
        toggle.Changed.RemoveListener(toggleGroupHandler.EnableToggleGroup);
    }

    private void Follow(int index) => toggle.IsOn = index >= toggleGroupHandler.StartIndex;
}
