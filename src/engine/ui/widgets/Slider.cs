namespace Solitaire.Engine;

/// <summary>A widget for a number in a range, which runs from the left edge of its track to the right.</summary>
public sealed class Slider : Widget, IDragHandler
{
    private float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>An object that is stretched over its parent up to the value.</summary>
    public UiObject? Filling { get; init; }

    /// <summary>An object that travels across its parent, which is then the track; else the slider is.</summary>
    public UiObject? Handle { get; init; }

    /// <summary>Raised only when the value really changes.</summary>
    public SceneEvent<float> Changed { get; } = new();

    public float Value
    {
        get => Limit(_value);
        set
        {
            var before = Value;
            _value = Limit(value);
            if (_value != before)
                Changed.Invoke(_value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle?.Parent as UiObject ?? Ui).ScreenRect;
        if (IsUsable && !track.IsEmpty)
            Value = Maths.Lerp(Min, Max, (pointer.Position.X - track.X) / track.Width);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected internal override void OnLateFrame()
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Filling?.AnchorMax = Filling.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    private float Limit(float value) => Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
}
