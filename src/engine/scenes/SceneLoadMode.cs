namespace Solitaire.Engine;

/// <summary>What becomes of the loaded scenes when another one loads.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
