namespace Solitaire.Engine;

/// <summary>A widget that a click switches on and off.</summary>
public sealed class Toggle : Widget, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised only when the state really changes.</summary>
    public SceneEvent<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value || (_isOn && Group?.MustStayOn(this) == true), notify: true);
    }

    /// <summary>An object that is shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set => (field = value)?.SetActive(_isOn);
    }

    /// <summary>The group that the toggle is registered with.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public void SetWithoutNotice(bool isOn) => Set(isOn, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    internal void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;

        _isOn = isOn;
        Mark?.SetActive(isOn);
        if (isOn)
            Group?.NotifyToggleOn(this, notify);
        if (notify)
            Changed.Invoke(isOn);
    }

    protected override void OnDestroy() => Group = null;
}
