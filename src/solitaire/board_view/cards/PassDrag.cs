/// <summary>Lets a drag on another object move a card.</summary>
public sealed class PassDrag : Component, IDragHandler
{
    public required CardVisual card { get; init; }

    public void OnBeginDrag(PointerEvent pointer) => card.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => card.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => card.OnEndDrag(pointer);
}
