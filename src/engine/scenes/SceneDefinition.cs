namespace Solitaire.Engine;

/// <summary>A scene as code: <paramref name="Build"/> fills an inactive root, which is then activated.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
