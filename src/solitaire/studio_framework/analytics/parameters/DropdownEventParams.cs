namespace Oakline.Analytics;

/// <summary>The name of the option chosen in the dropdown on the same object; empty if it has none.</summary>
public sealed class DropdownEventParams : AnalyticsEventParameterProvider
{
    private Dropdown? dropdown;

    public List<string> optionNames { get; init; } = [];

    public override object Value =>
        optionNames.ElementAtOrDefault((dropdown ??= Owner.Get<Dropdown>())?.Value ?? -1) ?? "";
}
