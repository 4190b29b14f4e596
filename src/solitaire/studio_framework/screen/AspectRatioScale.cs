namespace Oakline.Utils.UI;

/// <summary>One of the <see cref="AspectRatioScales"/>.</summary>
public sealed class AspectRatioScale : AspectRatioEntry
{
    public Vector3 scale;
}
