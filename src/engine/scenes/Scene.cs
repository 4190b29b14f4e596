namespace Solitaire.Engine;

/// <summary>A loaded scene.</summary>
public sealed record Scene(int BuildIndex, string Name, SceneObject Root);

/// <summary>What becomes of the loaded scenes when another one loads.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
