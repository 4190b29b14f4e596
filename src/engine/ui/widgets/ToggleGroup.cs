namespace Solitaire.Engine;

/// <summary>Keeps at most one of its toggles on; a toggle joins through <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the toggle that is on may be switched off, leaving none.</summary>
    public bool AllowsSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => Members;

    internal List<Toggle> Members { get; } = [];

    /// <summary>Switches all the other toggles off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool notify = true) => SwitchOff(except: toggle, notify);

    public void SwitchAllOff() => SwitchOff(except: null, notify: true);

    internal bool MustStayOn(Toggle toggle) => !AllowsSwitchOff && !Members.Any(other => other != toggle && other.IsOn);

    private void SwitchOff(Toggle? except, bool notify)
    {
        foreach (var toggle in Members.Where(toggle => toggle != except).ToArray())
            toggle.Set(false, notify);
    }
}
