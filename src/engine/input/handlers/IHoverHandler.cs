namespace Solitaire.Engine;

/// <summary>Hears the pointer arrive over its object and leave it.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
