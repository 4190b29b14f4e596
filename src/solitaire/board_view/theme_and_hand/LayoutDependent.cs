/// <summary>Adapts an element to the table's theme; a new theme shows the next time the element is enabled.</summary>
public abstract class LayoutDependent : Component
{
    private bool _dirty;

    protected override void OnCreate()
    {
        LayoutManager.OnLayoutLoaded += OnLayoutLoaded;
        OnLayoutLoaded();
    }

    protected override void OnEnable()
    {
        if (_dirty)
            Refresh();
    }

    protected override void OnDestroy() => LayoutManager.OnLayoutLoaded -= OnLayoutLoaded;

    protected virtual void OnLayoutLoaded() => _dirty = true;

    protected virtual void Refresh() => _dirty = false;
}
