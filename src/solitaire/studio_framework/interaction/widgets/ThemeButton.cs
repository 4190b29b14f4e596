/*
 * Keeps two colours of the theme and paints the outline with the one that fits, depending on
 * whether this button's theme is the active one. Colour updates arrive through UpdateColors or
 * UpdateColor and end in Repaint, which stores both colours and then refreshes the outline. A
 * click only activates the theme; it does not touch the outline here.
 */
using Oakline.UUI.Colors;

namespace Oakline.Interaction.UI;

/// <summary>Lets the button on its object choose a colour theme, and outlines it while that theme is active.</summary>
public sealed class ThemeButton : ColorTweaker<Button>
{
    private Color selectedColor;
    private Color defaultColor;

    public required Image outlineImage { get; init; }
    public required ColorBroker theme { get; init; }
    public required ColorKey selectedColorKey { get; init; }
    public required ColorKey defaultColorKey { get; init; }
    public bool hideOutlineIfNoActiveTheme { get; init; }

    public void SetTheme() => theme.SetActive();

    public void UpdateOutlineColor()
    {
        var isActive = theme == ColorBroker.GetActive();
        // An inactive theme's outline stays visible in the default colour unless hiding is asked
        // for.
        outlineImage.Enabled = isActive || !hideOutlineIfNoActiveTheme;
        outlineImage.Color = isActive ? selectedColor : defaultColor;
    }

    public override void UpdateColors(ColorBroker manager) =>
        Repaint(manager[defaultColorKey], manager[selectedColorKey]);

    /// <summary>
    /// A key that does not match keeps its stored colour; if both keys are the same, both colours
    /// change.
    /// </summary>
    public override void UpdateColor(ColorKey key, Color color) =>
        Repaint(key == defaultColorKey ? color : defaultColor, key == selectedColorKey ? color : selectedColor);

    public override IEnumerable<ColorKey> GetKeys() => [defaultColorKey, selectedColorKey];

    protected override void OnEnable() => TweakerTarget.Clicked.AddListener(SetTheme);

    protected override void OnDisable() => TweakerTarget.Clicked.RemoveListener(SetTheme);

    private void Repaint(Color plain, Color selected)
    {
        (defaultColor, selectedColor) = (plain, selected);
        UpdateOutlineColor();
    }
}
