namespace Solitaire.Desktop;

/// <summary>What does the drawing, in its own words.</summary>
internal sealed record GraphicsDriver(string Vendor, string Name, string Version);
