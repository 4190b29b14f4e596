namespace Solitaire.Engine;

/// <summary>A component that is drawn in a colour, in the world or on a canvas.</summary>
public interface ITinted : IDestroyable
{
    Color Color { get; set; }
}
