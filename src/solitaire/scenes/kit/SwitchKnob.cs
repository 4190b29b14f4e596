/// <summary>Slides the knob of a switch, and colours its track, after its toggle.</summary>
public sealed class SwitchKnob : Component
{
    private const float Travel = 28;
    private const float Seconds = 0.14f;

    /// <summary>
    /// Null until the first frame after enabling, which tells that frame to place the knob without
    /// a slide.
    /// </summary>
    private float? _position;

    public required Toggle Toggle { get; init; }
    public required Image Track { get; init; }

    protected override void OnDisable() => _position = null;

    protected override void OnLateFrame()
    {
        var direction = Toggle.IsOn ? 1 : -1;
        // A null position makes the whole sum null, so direction is used and clamped to 0 or 1.
        // Otherwise a frame of 0.07 s moves the knob half way.
        _position = Maths.Clamp01(_position + direction * Clock.RealDelta / Seconds ?? direction);
        Ui.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, _position.Value), 0);
        Track.Color = Color.Lerp(ThemeColors.Off, ThemeColors.On, _position.Value);
    }
}
