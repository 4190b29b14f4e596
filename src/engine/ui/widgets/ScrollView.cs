namespace Solitaire.Engine;

/// <summary>Moves a taller content by drag, fling and wheel. Its object needs a mask and an image.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 160;
    private const float SlowestGlide = 10;

    // A glide loses its speed at this rate per second, and so covers its first speed divided by it.
    private const float Friction = 8;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragging;

    /// <summary>A child whose anchored position is zero when its top shows.</summary>
    public required UiObject Content { get; init; }

    /// <summary>A bar that spans the part of its parent that stands for what shows.</summary>
    public UiObject? Thumb { get; init; }

    /// <summary>How far the view has moved down over the content.</summary>
    public float Offset { get; private set; }

    private float Range => Math.Max(0, Content.Size.Y - Ui.Size.Y);

    public void OnBeginDrag(PointerEvent pointer) => (_isDragging, _speed) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var step = pointer.Delta.Y / Owner.Scale.Y;
        _draggedThisFrame += step;
        MoveBy(step);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    protected override void OnDisable() => (_isDragging, _speed) = (false, 0);

    protected internal override void OnLateFrame()
    {
        var kept = MathF.Exp(-Friction * Clock.RealDelta);
        MoveBy(_isDragging ? 0 : _speed * (1 - kept) / Friction);
        if (_isDragging && Clock.RealDelta > 0)
            _speed = float.Lerp(_speed, _draggedThisFrame / Clock.RealDelta, 0.5f);
        else
            _speed = Math.Abs(_speed) > SlowestGlide ? _speed * kept : 0;
        _draggedThisFrame = 0;
    }

    private void MoveBy(float distance)
    {
        Offset = Math.Clamp(Offset + distance, 0, Range);
        Content.AnchoredPosition = new Vector2(0, Offset);

        Thumb?.SetActive(Range > 0);
        if (Thumb is { IsActiveSelf: true })
        {
            Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - Offset / Content.Size.Y };
            Thumb.AnchorMin = Thumb.AnchorMin with { Y = (Range - Offset) / Content.Size.Y };
        }
    }
}
