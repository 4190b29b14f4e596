namespace Solitaire.Engine;

/// <summary>A <see cref="Template{T}"/> for an object on a canvas.</summary>
public sealed class UiTemplate<T>(string name, Func<UiObject, T> build)
    : Template<T>(name, copy => build((UiObject)copy)) where T : Component
{
    private protected override SceneObject AddObject(SceneObject parent) => parent.AddUi(Name, active: false);
}
