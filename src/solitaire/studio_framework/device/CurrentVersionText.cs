namespace Oakline.Utils;

/// <summary>Writes the application's version into the label on its object.</summary>
public sealed class CurrentVersionText : Component
{
    /// <summary>Stands in front of the version.</summary>
    public string textSuffix { get; init; } = "Version: ";

    protected override void OnCreate() => Owner.Get<Label>()!.Text = textSuffix + App.Definition.Version.ToString(3);
}
