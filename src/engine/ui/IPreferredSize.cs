namespace Solitaire.Engine;

/// <summary>A component that can tell a layout how much room its content wants, even while inactive.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
