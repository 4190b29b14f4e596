/// <summary>Makes a widget's face answer the pointer: lit under it, sunk while pressed, pale while off.</summary>
public sealed class WidgetFeedback : Component
{
    private const float ChangesPerSecond = 12;

    private float _hover;
    private float _press;

    public required Widget Widget { get; init; }

    /// <summary>What shrinks and fades. It is a child, so that the area that takes clicks stays as it is.</summary>
    public required UiGroup Face { get; init; }

    /// <summary>A shape that shows in <see cref="LightColor"/> under the pointer.</summary>
    public Graphic? Light { get; init; }

    public Color LightColor { get; init; } = Color.White.WithAlpha(0.16f);
    public float PressedScale { get; init; } = 0.95f;

    protected override void OnEnable() => _hover = _press = 0;

    protected override void OnLateFrame()
    {
        _hover = Approach(_hover, Widget.IsHovered && Widget.IsUsable);
        _press = Approach(_press, Widget.IsPressed);
        Face.Owner.LocalScale = new Vector3(float.Lerp(1, PressedScale, _press));
        Face.Alpha = Widget.Interactable ? 1 : 0.45f;
        Light?.Color = LightColor.WithAlpha(LightColor.A * _hover);
    }

    private static float Approach(float amount, bool isOn) =>
        Maths.Clamp01(amount + (isOn ? 1 : -1) * ChangesPerSecond * Clock.RealDelta);
}
