namespace Ziduridi.UI;

/// <summary>Scales an element for a phone or a tablet, each time it is enabled.</summary>
public sealed class ScreenTypeSizeChanger : Component
{
    public required UiObject rectTransform { get; init; }
    public Vector3 mobileScale { get; init; } = Vector3.One;
    public Vector3 tabletScale { get; init; } = Vector3.One;

    public void ApplyScale(OrientationManager.ScreenType type) =>
        rectTransform.LocalScale = type == OrientationManager.ScreenType.TABLET ? tabletScale : mobileScale;

    protected override void OnEnable() => ApplyScale(OrientationManager.screenType);
}
