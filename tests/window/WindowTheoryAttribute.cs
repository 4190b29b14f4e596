namespace Solitaire.Window.Tests;

/// <summary>A theory that is skipped on a machine without the tools for a <see cref="VirtualDesktop"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDesktop.Obstacle;
}
