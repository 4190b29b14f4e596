namespace Oakline.Utils.UI;

/// <summary>Scales by the screen's aspect ratio.</summary>
public sealed class AspectRatioScales : Asset
{
    public AspectRatioScale[] scales = [];

    public Vector3 GetScale() => AspectRatioEntry.Pick(scales).scale;
}
