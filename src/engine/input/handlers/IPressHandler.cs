namespace Solitaire.Engine;

/// <summary>Hears presses on its object or a child, and the release that ends each, wherever that is.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
