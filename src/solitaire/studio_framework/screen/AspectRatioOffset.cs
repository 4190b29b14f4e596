namespace Oakline.Utils.UI;

/// <summary>Margins from the bottom left and the top right corner, both positive inwards.</summary>
public sealed class AspectRatioOffset : AspectRatioEntry
{
    public Vector2 offsetMin;
    public Vector2 offsetMax;
}
