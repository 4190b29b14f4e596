namespace Solitaire.Engine;

/// <summary>A scene object with a rectangle that is anchored in its parent's, in canvas units with y up.</summary>
public sealed class UiObject(string name) : SceneObject(name)
{
    private Rect? _rect;
    private float _depth;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point that the object is placed, turned and scaled by, as a fraction of its rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The rectangle in this object's own space, whose origin is the pivot.</summary>
    public Rect Rect => _rect ??= Rect.Between(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The part of the screen that the rectangle covers.</summary>
    public Rect ScreenRect => Rect.Transform(ToWorld.Flat);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Change(ref _depth, value.Z);
        }
    }

    private Rect ParentRect => (Parent as UiObject)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>Fills the parent, leaving margins.</summary>
    public UiObject Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
        return this;
    }

    /// <summary>Takes a fixed size, with the same point of this object and of its parent held together.</summary>
    public UiObject Pin(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (SizeDelta, AnchoredPosition) = (size, offset);
        return this;
    }

    /// <summary>A point of the screen in this object's own space.</summary>
    public Vector2 FromScreen(Vector2 point) => ToLocal(new Vector3(point, 0)).XY;

    /// <summary>A part of the screen in this object's own space.</summary>
    public Rect FromScreen(Rect area) => Rect.Between(FromScreen(area.Min), FromScreen(area.Max));

    private protected override void Invalidate()
    {
        _rect = null;
        base.Invalidate();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
