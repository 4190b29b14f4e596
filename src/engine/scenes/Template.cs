namespace Solitaire.Engine;

/// <summary>A recipe for an object that is made many times, such as a card or a list row.</summary>
/// <param name="build">Fills the new, still inactive object and returns the component that stands for it.</param>
public class Template<T>(string name, Func<SceneObject, T> build) where T : Component
{
    public string Name => name;

    /// <summary>Makes a copy. Its components are created once it is whole and active.</summary>
    public T Create(SceneObject parent)
    {
        var copy = AddObject(parent);
        var component = build(copy);
        copy.SetActive(true);
        return component;
    }

    private protected virtual SceneObject AddObject(SceneObject parent) => parent.AddChild(name, active: false);
}
