namespace Solitaire.Engine;

/// <summary>A widget that shows the chosen one of its options and, when clicked, a list of them all.</summary>
public sealed class Dropdown : Widget, IClickHandler
{
    private int _value;
    private UiObject? _overlay;

    public required Label Caption { get; init; }

    /// <summary>The open list: a group that the items are put into.</summary>
    public required UiTemplate<LayoutGroup> List { get; init; }

    /// <summary>One option of the open list: a toggle with a label on it or below it.</summary>
    public required UiTemplate<Toggle> Item { get; init; }

    public List<string> Options { get; } = [];

    /// <summary>Raised only when the choice really changes.</summary>
    public SceneEvent<int> Changed { get; } = new();

    public bool IsOpen => _overlay is not null;

    /// <summary>The index of the chosen option; what is set is kept within the options.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            RefreshCaption();
            if (_value != before)
                Changed.Invoke(_value);
        }
    }

    /// <summary>Shows a change of the options now, rather than before the next frame is drawn.</summary>
    public void RefreshCaption() =>
        Caption.Text = Options.ElementAtOrDefault(Math.Min(_value, Options.Count - 1)) ?? "";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen)
            Open();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected internal override void OnLateFrame() => RefreshCaption();

    // The list lies on top of the whole canvas, where no mask cuts it and a click beside it closes it.
    private void Open()
    {
        _overlay = Owner.GetAbove<Canvas>()!.Owner.AddUi("Open dropdown").Stretch();
        _overlay.Add(new Image { Color = Color.Clear });
        _overlay.Add(new Button()).Clicked.Wire(Close);

        // After a resize the list would no longer hang from this widget.
        Display.Resized += Close;

        var list = List.Create(_overlay);
        for (var i = 0; i < Options.Count; i++)
            AddItem(list.Owner, i);

        var box = _overlay.FromScreen(Ui.ScreenRect);
        var size = new Vector2(box.Width, list.PreferredHeight(box.Width));
        var bottom = Math.Max(box.Y - size.Y, _overlay.Rect.Y);
        list.Ui.Pin(Anchor.Center, size, new Vector2(box.X, bottom) + size / 2);
    }

    private void AddItem(SceneObject list, int index)
    {
        var item = Item.Create(list);
        item.Owner.GetAllBelow<Label>()[0].Text = Options[index];
        item.IsOn = index == _value;
        item.Changed.Wire(_ =>
        {
            Close();
            Value = index;
        });
    }

    private void Close()
    {
        Display.Resized -= Close;
        _overlay?.Destroy();
        _overlay = null;
    }
}
