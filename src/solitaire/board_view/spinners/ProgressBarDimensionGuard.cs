/// <summary>Gives a layout a fixed answer about its object's size, whatever the object shows.</summary>
public sealed class ProgressBarDimensionGuard : Component, IPreferredSize
{
    public float minWidth { get; init; }
    public float preferredWidth { get; init; }
    public float minHeight { get; init; }
    public float preferredHeight { get; init; }

    float IPreferredSize.PreferredWidth => Math.Max(minWidth, preferredWidth);

    float IPreferredSize.PreferredHeight(float width) => Math.Max(minHeight, preferredHeight);
}
