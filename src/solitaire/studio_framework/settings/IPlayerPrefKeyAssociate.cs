namespace Oakline.Interaction.PlayerPrefStorageSys;

/// <summary>Something that stands for one setting.</summary>
public interface IPlayerPrefKeyAssociate
{
    PlayerPrefKey Key { get; }
}
