namespace Solitaire.Desktop;

/// <summary>A way of getting a picture into the window.</summary>
internal interface IWindowPainter : IDisposable
{
    GraphicsDriver Driver { get; }

    /// <summary>Whether <see cref="Paint"/> waits for the display's next refresh.</summary>
    bool WaitsForDisplay { get; }

    /// <param name="picture">What to show.</param>
    /// <param name="followsLast">Whether the window still shows the picture before this one.</param>
    void Paint(Picture picture, bool followsLast);
}
