/// <summary>What is saved of <see cref="ApplicationSettings"/>.</summary>
[Serializable]
public sealed class ApplicationSettingsData : ICheckedRecord
{
    public bool LeftHanded;
    public int GameMode;
    public bool Notifications;
    public bool Muted;
    public bool DeckFlipping;

    /// <summary>
    /// SaveData.Load drops the whole record when this is false, and SetDefaults then supplies all
    /// the settings.
    /// </summary>
    public bool IsSound => GameModes.IsQuick(GameMode);
}
