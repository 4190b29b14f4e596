namespace Solitaire.Engine;

/// <summary>One press of the pointer, from its start to the click or drag that it turns out to be.</summary>
internal sealed class Gesture
{
    private readonly Vector2 _start;
    private readonly SceneObject? _clickable;
    private readonly SceneObject? _draggable;
    private SceneObject? _pressed;
    private Vector2 _last;
    private bool _isDragging;

    public Gesture(Vector2 position)
    {
        var hit = Pointer.HitTest(position);
        _start = _last = position;
        _pressed = Receiver.Of<IPressHandler>(hit);
        _clickable = Receiver.Of<IClickHandler>(hit);
        _draggable = Receiver.Of<IDragHandler>(hit);
    }

    public void Press() => Receiver.Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(At(_start)));

    public void Move(Vector2 position)
    {
        if (_draggable is null || position == _last)
            return;

        if (!_isDragging)
        {
            if (Vector2.Distance(position, _start) < Pointer.DragThreshold)
                return;
            BeginDrag(position);
        }

        Receiver.Send<IDragHandler>(_draggable, handler => handler.OnDrag(At(position)));
        _last = position;
    }

    public void Release(Vector2 position, bool mayClick)
    {
        var isClick = mayClick && !_isDragging && Receiver.Of<IClickHandler>(Pointer.HitTest(position)) == _clickable;
        LetGo(position);
        if (isClick)
            Receiver.Send<IClickHandler>(_clickable, handler => handler.OnPointerClick(At(position)));
        else if (_isDragging)
            Receiver.Send<IDragHandler>(_draggable, handler => handler.OnEndDrag(At(position)));
    }

    private void BeginDrag(Vector2 position)
    {
        _isDragging = true;

        // A button in a list lets go when the list starts to scroll.
        if (_pressed != _draggable)
            LetGo(position);

        // The drag begins where the press was, so that what is dragged stays under the point that was grabbed.
        Receiver.Send<IDragHandler>(_draggable, handler => handler.OnBeginDrag(At(_start)));
    }

    private void LetGo(Vector2 position)
    {
        Receiver.Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(At(position)));
        _pressed = null;
    }

    private PointerEvent At(Vector2 position) => new(position, _start, position - _last);
}
