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
