namespace Ziduridi.UI;

/// <summary>Tints an overlay to go with the chosen background.</summary>
public sealed class BannerOverlayMediator : Component
{
    public required ThemesSelector themesSelector { get; init; }

    /// <summary>One for each background.</summary>
    public required IReadOnlyList<Color> colors { get; init; }
    public required Image target { get; init; }

    public void UpdateColor(int colorIndex)
    {
        if (colorIndex >= 0 && colorIndex < colors.Count)
            target.Color = colors[colorIndex];
    }

    protected override void OnStart()
    {
        themesSelector.OnValueChanged += UpdateColor;
        UpdateColor(Settings.Background);
    }
}
