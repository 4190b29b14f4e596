namespace Solitaire.Engine;

/// <summary>Sizes or places its object, or that object's children, before every frame is drawn.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays out an object and all that is switched on below it, now. The object may be inactive.</summary>
    public static void Rebuild(SceneObject root)
    {
        // An object takes its own size before it shares that size out.
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Layout { Enabled: true } layout and not LayoutGroup)
                layout.Arrange();
        }

        // An object may carry one group for each shape of the window, of which one is switched on.
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is LayoutGroup { Enabled: true } group)
            {
                group.Arrange();
                break;
            }
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].IsActiveSelf)
                Rebuild(root.Children[i]);
        }
    }

    protected abstract void Arrange();
}
