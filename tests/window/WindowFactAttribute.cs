namespace Solitaire.Window.Tests;

/// <summary>A test that is skipped on a machine without the tools for a <see cref="VirtualDesktop"/>.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDesktop.Obstacle;
}
