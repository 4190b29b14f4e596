namespace Oakline.Utils;

/// <summary>Scales a rectangle for a phone or for a tablet.</summary>
public sealed class ScreenTypeSizeChanger : ScreenAdapter
{
    public required UiObject rectTransform { get; init; }
    public Vector3 mobileScale { get; init; } = Vector3.One;
    public Vector3 tabletScale { get; init; } = Vector3.One;

    protected override void Adapt() => rectTransform.LocalScale =
        OrientationManager.GetScreenTypeFromScreenSize() == ScreenType.TABLET ? tabletScale : mobileScale;
}
