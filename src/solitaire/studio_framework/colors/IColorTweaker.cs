namespace Oakline.UUI.Colors;

/// <summary>A component that takes colours from the theme.</summary>
public interface IColorTweaker
{
    void UpdateColors(ColorBroker manager);

    void UpdateColor(ColorKey key, Color color);

    IEnumerable<ColorKey> GetKeys();
}
