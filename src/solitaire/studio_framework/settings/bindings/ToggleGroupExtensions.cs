namespace Oakline.Interaction.PlayerPrefStorageSys.UI.Extensions;

/// <summary>Reads the members of a toggle group.</summary>
public static class ToggleGroupExtensions
{
    public static List<Toggle> GetToggles(this ToggleGroup group) => [.. group.Toggles];
}
