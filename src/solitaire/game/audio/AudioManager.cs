/// <summary>Plays the game's sounds by name, and silences them all while the player wants it muted.</summary>
public sealed class AudioManager : PersistantSingleton<AudioManager>
{
    public required ApplicationSettings applicationSettings { get; init; }
    public required List<AudioEngineClip> audioClips { get; init; }

    public static void Play(string clipName)
    {
        if (Exists)
            Instance.PlayFromInstance(clipName);
    }

    public void PlayFromInstance(string clipName)
    {
        if (audioClips.Find(clip => clip.ClipName == clipName) is { } found)
            found.Play();
        else
            Log.Error($"There is no audio clip named \"{clipName}\".");
    }

    public void MuteFromInstance() => audioClips.ForEach(clip => clip.Mute());

    public void UnmuteFromInstance() => audioClips.ForEach(clip => clip.Unmute());

    // Not at creation: the settings are loaded only as the launch scene starts, and loading them raises no event.
    protected override void OnStart()
    {
        ApplicationSettings.OnMutedChanged += ApplicationSettingsOnOnMutedChanged;
        ApplicationSettingsOnOnMutedChanged();
    }

    protected override void OnDestroy() => ApplicationSettings.OnMutedChanged -= ApplicationSettingsOnOnMutedChanged;

    private void ApplicationSettingsOnOnMutedChanged()
    {
        if (applicationSettings.Muted)
            MuteFromInstance();
        else
            UnmuteFromInstance();
    }
}
