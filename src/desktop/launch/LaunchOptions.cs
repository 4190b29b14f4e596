using System.Drawing;

namespace Solitaire.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">The folder that this run keeps its files in.</param>
/// <param name="WindowSize">The first size of the window; null to suit the display.</param>
public sealed record LaunchOptions(string DataFolder, Size? WindowSize, bool PreviousGeneration);
