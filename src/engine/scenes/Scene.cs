namespace Solitaire.Engine;

/// <summary>A loaded scene.</summary>
public sealed record Scene(int BuildIndex, string Name, SceneObject Root);
