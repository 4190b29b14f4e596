namespace Solitaire.Engine;

/// <summary>Something that draws to the screen and can be pointed at: the camera's world or a canvas.</summary>
public abstract class Layer : Component
{
    /// <summary>A layer with a higher order lies on top; among equals, the one enabled later.</summary>
    public int Order { get; init; }

    /// <summary>The enabled layers, from the bottom up.</summary>
    internal static List<Layer> All => field ??= [];

    protected internal abstract void Draw(List<DrawCommand> commands);

    protected internal abstract SceneObject? HitTest(Vector2 screenPoint);

    protected override void OnEnable() => All.Insert(All.FindLastIndex(layer => layer.Order <= Order) + 1, this);

    protected override void OnDisable() => All.Remove(this);
}
