using Oakline.Debugging;

namespace Ziduridi.UI;

/// <summary>Puts some siblings in front of the others, in the order listed.</summary>
public sealed class ChildReorderer : Component
{
    public UiObject[] orderedList { get; init; } = [];

    /// <summary>Reports the listed objects that are no siblings of the first.</summary>
    public void Validate()
    {
        var expected = orderedList.FirstOrDefault()?.Parent;
        foreach (var stray in orderedList.Where(item => item.Parent != expected))
        {
            var finding = $"{stray.Name} is child of {stray.Parent?.Name}; expected {expected?.Name}";
            TagLog.LogError(this, $"Children have different parent! {finding}");
        }
    }

    protected override void OnCreate() => Array.ForEach(orderedList, item => item.BringToFront());
}
