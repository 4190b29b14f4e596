using System.Reflection;

namespace Solitaire.Engine;

/// <summary>What makes one application: its scenes and what runs before them.</summary>
public sealed record AppDefinition
{
    internal const string Unnamed = "App";

    /// <summary>The application's name, which its record files give as the library of their classes.</summary>
    /// <remarks>Keep it once files have been written: every file of an application names the same library.</remarks>
    public string Name { get; init; } = Unnamed;

    /// <summary>The scenes by build index; the application starts in the first.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Run once, in order, before the first scene is built.</summary>
    public IReadOnlyList<Action> Initializers { get; init; } = [];

    /// <summary>The assemblies whose classes the content files may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public Version Version { get; init; } = new(0, 0, 0);

    /// <summary>The version as one rising number: 1.2.3 is 10203.</summary>
    public int VersionCode => Version.Major * 10_000 + Version.Minor * 100 + Math.Max(Version.Build, 0);

    /// <summary>The limits of the play area's width over its height; a window beyond them has margins.</summary>
    public (float Min, float Max) AspectRange { get; init; } = (0, float.PositiveInfinity);

    /// <summary>The widest shape in which a canvas lays its content out, unless it says otherwise.</summary>
    public float CanvasAspect { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// How much memory the decoded and resized images may keep, in windows' worth of pixels: enough for what a screen
    /// shows, at rest and on the way. Past it, the least recently used go; never below a floor for a small window.
    /// </summary>
    public int ImageBudgetInWindows { get; init; } = 8;
}
