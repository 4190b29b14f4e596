namespace Solitaire.Engine;

/// <summary>Hears a press and release on its object with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
