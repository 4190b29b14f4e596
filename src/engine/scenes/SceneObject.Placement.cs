namespace Solitaire.Engine;

// Where an object is. Local values are relative to the parent; y points up and a smaller z is nearer the viewer.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Matrix4x4? _toWorld;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>The rotation in degrees about each axis.</summary>
    public Vector3 LocalAngles { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * Rotations.FromAngles(LocalAngles);
        set => LocalAngles = Rotations.ToAngles(Quaternion.Inverse(ParentRotation) * value);
    }

    /// <summary>The product of this object's scale and all those above it.</summary>
    public Vector3 Scale => SolidScale * (Parent?.Scale ?? Vector3.One);

    /// <summary>From this object's space to the world's; on a canvas the world is the screen.</summary>
    public Matrix4x4 ToWorld => _toWorld ??=
        Matrix4x4.CreateScale(SolidScale)
        * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(LocalAngles))
        * Matrix4x4.CreateTranslation(LocalPosition)
        * (Parent?.ToWorld ?? Matrix4x4.Identity);

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    // Flat things are often scaled with a z of 0, which must not make them impossible to hit or to reparent.
    private Vector3 SolidScale => LocalScale.Z == 0 ? LocalScale with { Z = 1 } : LocalScale;

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(worldPoint, toLocal) : Vector3.Zero;

    /// <summary>Whether an area of this object, seen from the front, covers a world point.</summary>
    public bool Covers(Rect localArea, Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld.Flat, out var toLocal) && localArea.Contains(Vector2.Transform(worldPoint, toLocal));

    private protected void Change<T>(ref T member, T value) where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;

        member = value;
        Invalidate();
    }

    private protected virtual void Invalidate()
    {
        _toWorld = null;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        if (Rotation != rotation)
            Rotation = rotation;
        if (Parent!.Scale is { X: not 0, Y: not 0 } parentScale)
            LocalScale = scale / parentScale;
    }
}
