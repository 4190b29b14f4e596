namespace Solitaire.Engine;

/// <summary>The pointer at one moment of a gesture, in screen coordinates.</summary>
/// <param name="Delta">The way it has come since the gesture's previous event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>Hears presses on its object or a child, and the release that ends each, wherever that is.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its object with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a drag that began on its object or a child.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the pointer arrive over its object and leave it.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Hears the wheel turn over its object; positive notches are away from the user.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
