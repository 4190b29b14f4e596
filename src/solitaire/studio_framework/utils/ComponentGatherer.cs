namespace Oakline.Utils;

/// <summary>Collects the components of a scene.</summary>
public static class ComponentGatherer
{
    public static List<T> FindAllComponents<T>(bool findInactive, Scene scene) where T : class =>
        scene.Root.GetAllBelow<T>(findInactive);
}
