namespace Solitaire.Engine;

/// <summary>Moves a larger content within its object, by drag, fling and wheel. Give the object a mask and an image.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 160;

    // A glide loses its speed at this rate per second, and so covers its first speed divided by it.
    private const float Friction = 8;

    private Vector2 _offset;
    private Vector2 _velocity;
    private Vector2 _dragged;
    private bool _isDragging;

    /// <summary>A child whose anchored position is zero when its top left corner shows.</summary>
    public required UiObject Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>A bar for a vertical view, which spans the part of its parent that stands for what shows.</summary>
    public UiObject? Thumb { get; init; }

    /// <summary>How far the view has moved right and down over the content. Setting it ends any glide.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _velocity = Vector2.Zero;
            MoveTo(value);
        }
    }

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Ui.Size) * Axis;
    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    public void OnBeginDrag(PointerEvent pointer) => (_isDragging, _velocity) = (true, Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        var step = pointer.Delta / Owner.Scale.XY * new Vector2(-1, 1);
        _dragged += step;
        MoveTo(_offset + step);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches) => _velocity -= Axis * notches * UnitsPerNotch * Friction;

    protected override void OnDisable() => (_isDragging, _velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        var kept = MathF.Exp(-Friction * Clock.RealDelta);
        var glide = _isDragging ? Vector2.Zero : _velocity * (1 - kept) / Friction;
        if (_isDragging && Clock.RealDelta > 0)
            _velocity = Vector2.Lerp(_velocity, _dragged / Clock.RealDelta, 0.5f);
        else
            _velocity = _velocity.Length() > 10 ? _velocity * kept : Vector2.Zero;
        _dragged = Vector2.Zero;
        MoveTo(_offset + glide);
    }

    private void MoveTo(Vector2 offset)
    {
        _offset = Vector2.Clamp(offset, Vector2.Zero, Range);
        Content.AnchoredPosition = _offset with { X = -_offset.X };

        Thumb?.SetActive(Range.Y > 0);
        if (Thumb is { IsActiveSelf: true })
        {
            Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - _offset.Y / Content.Size.Y };
            Thumb.AnchorMin = Thumb.AnchorMin with { Y = (Range.Y - _offset.Y) / Content.Size.Y };
        }
    }
}
