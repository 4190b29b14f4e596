namespace Oakline.Interaction.PlayerPrefStorageSys.UI;

/// <summary>Gives a setting's stored value, or its default.</summary>
public interface ILoadedValueSource<out T>
{
    T LoadedValue { get; }
}
