namespace Solitaire.Engine;

/// <summary>A recipe for an object on a canvas that a config can choose, as <c>{"$type": "Class"}</c>.</summary>
public abstract class TemplateAsset : Asset
{
    /// <summary>Makes a copy. Its components are created once it is whole and active.</summary>
    public UiObject Create(SceneObject parent, bool active = true)
    {
        var copy = parent.AddUi(GetType().Name, active: false);
        Build(copy);
        copy.SetActive(active);
        return copy;
    }

    /// <summary>Fills the new, still inactive object.</summary>
    protected abstract void Build(UiObject root);
}
