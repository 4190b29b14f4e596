namespace Solitaire.Engine;

/// <summary>The area in which an object of the world takes the pointer.</summary>
public sealed class BoxCollider : Component
{
    public required Vector2 Size { get; set; }

    /// <summary>The middle of the box in the object's space; its z moves the box nearer or farther.</summary>
    public Vector3 Offset { get; set; }

    private static List<BoxCollider> All => field ??= [];

    internal static BoxCollider? NearestAt(Vector2 worldPoint) => All
        .Where(box => box.Owner.Covers(Rect.Around(box.Offset.XY, box.Size), worldPoint))
        .MinBy(static box => box.Owner.Position.Z + box.Offset.Z);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
