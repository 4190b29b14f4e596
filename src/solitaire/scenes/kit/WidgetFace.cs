/// <summary>
/// The face of a widget of the kit: lit under the pointer, pale while off, and sunk while the widget stays down with
/// no pointer holding it, as a locked button does. The press itself is the widget's animator's.
/// </summary>
public sealed class WidgetFace : Component, IPressHandler
{
    private const float ChangesPerSecond = 12;

    private float _hover;
    private float _sink;
    private bool _isHeld;

    public required Widget Widget { get; init; }

    /// <summary>What is lit, fades and sinks.</summary>
    public required UiGroup Face { get; init; }

    /// <summary>A shape that shows in <see cref="LightColor"/> under the pointer.</summary>
    public Graphic? Light { get; init; }

    public Color LightColor { get; init; } = Color.White.WithAlpha(0.16f);
    public float SunkScale { get; init; } = 0.95f;

    public void OnPointerDown(PointerEvent pointer) => _isHeld = true;

    public void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    protected override void OnEnable() => _hover = _sink = 0;

    protected override void OnDisable() => _isHeld = false;

    protected override void OnLateFrame()
    {
        _hover = Approach(_hover, Widget.IsHovered && Widget.IsUsable);
        _sink = Approach(_sink, Widget.IsPressed && !_isHeld);
        Face.Owner.LocalScale = new Vector3(float.Lerp(1, SunkScale, _sink));
        Face.Alpha = Widget.Interactable ? 1 : 0.45f;
        Light?.Color = LightColor.WithAlpha(LightColor.A * _hover);
    }

    private static float Approach(float amount, bool isOn) =>
        Maths.Clamp01(amount + (isOn ? 1 : -1) * ChangesPerSecond * Clock.RealDelta);
}
