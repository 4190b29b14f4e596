namespace Solitaire.Engine;

/// <summary>A named node of a scene: it has a place in space, children and components.</summary>
public partial class SceneObject(string name) : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The root of the scene that this object is in.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent!._children.IndexOf(this);
        set
        {
            var siblings = Parent!._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public SceneObject AddChild(string name, bool active = true) => Adopt(new SceneObject(name), active);

    /// <summary>Adds a child with a rectangle, for use on a canvas.</summary>
    public UiObject AddUi(string name, bool active = true) => Adopt(new UiObject(name), active);

    /// <summary>Attaches a component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Such components on this object and below it, parents first. This object may be inactive.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves this object under another one, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        parent ??= Root;
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets this object and its children outlive their scene.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Persistent);

    /// <summary>Destroys this object, its components and its children, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        Parent?._children.Remove(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot(string name) => new(name) { IsActiveSelf = false };

    internal void Remove(Component component) => _components.Remove(component);

    private T Adopt<T>(T child, bool active) where T : SceneObject
    {
        child.IsActiveSelf = active;
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(_components.OfType<T>());
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    // The whole branch changes before any component hears of it, so each sees the others as they will be.
    private void RefreshActivity()
    {
        List<Component> affected = [];
        MarkActivity(affected);
        foreach (var component in affected)
            component.Reconcile();
    }

    private void MarkActivity(List<Component> affected)
    {
        var isActive = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkActivity(affected);
    }
}
