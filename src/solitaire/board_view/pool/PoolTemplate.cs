/// <summary>The recipe for one kind of pooled object, with the id and the name of its bin.</summary>
/// <param name="build">Fills a new, still inactive copy.</param>
public sealed class PoolTemplate(int id, string name, Action<SceneObject> build)
{
    public int Id => id;
    public string Name => name;

    /// <summary>Makes an inactive copy.</summary>
    public PooledObject Create(SceneObject parent)
    {
        var copy = parent.AddChild(name, active: false);
        var pooled = copy.Add(new PooledObject { template = this });
        build(copy);
        return pooled;
    }
}
