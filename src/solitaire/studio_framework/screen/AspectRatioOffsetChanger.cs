namespace Oakline.Utils.UI;

/// <summary>Gives a rectangle the margins for the screen's aspect ratio.</summary>
public sealed class AspectRatioOffsetChanger : ScreenAdapter
{
    public required AspectRatioOffset[] aspectRatioOffsets { get; init; }
    public required UiObject rectTransform { get; init; }

    protected override void Adapt()
    {
        var offsets = AspectRatioEntry.Pick(aspectRatioOffsets);
        (rectTransform.OffsetMin, rectTransform.OffsetMax) = (offsets.offsetMin, -offsets.offsetMax);
    }
}

/// <summary>Margins from the bottom left and the top right corner, both positive inwards.</summary>
public sealed class AspectRatioOffset : AspectRatioEntry
{
    public Vector2 offsetMin;
    public Vector2 offsetMax;
}
