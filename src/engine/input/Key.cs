namespace Solitaire.Engine;

/// <summary>The keys that the application knows; Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    F12,
}
