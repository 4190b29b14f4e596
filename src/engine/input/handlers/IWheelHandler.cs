namespace Solitaire.Engine;

/// <summary>Hears the wheel turn over its object; positive notches are away from the user.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
