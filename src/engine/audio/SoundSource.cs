namespace Solitaire.Engine;

/// <summary>Plays its clip, and any number of one-shots beside it, at one volume; silent while disabled.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _clipVoice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip without end.</summary>
    public bool Loop { get; set; }

    /// <summary>Kept within 0 to 1; a change reaches what is already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            foreach (var voice in _voices)
                voice.Volume = field;
        }
    } = 1;

    // The host is not asked for a sound device before the first sound.
    private static AudioMixer Mixer => field ??= ConnectMixer();

    /// <summary>Plays the clip from its start, in place of the one that this source was playing.</summary>
    public void Play()
    {
        _clipVoice?.Stop();
        _clipVoice = Clip is null ? null : Begin(Clip, Loop);
    }

    public void PlayOneShot(Sound sound) => Begin(sound, loop: false);

    protected override void OnDisable() => _voices.ForEach(static voice => voice.Stop());

    private static AudioMixer ConnectMixer()
    {
        var mainThread = MainThread.Context;
        var mixer = new AudioMixer();
        mixer.Failed += problem => mainThread.Post(_ => Log.Warning(problem), null);
        App.Host.ConnectSpeaker(mixer);
        return mixer;
    }

    private Voice? Begin(Sound sound, bool loop)
    {
        // Another component's creation may play a sound before this one has had its own turn.
        if (!Enabled || IsDestroyed || !Owner.IsActive)
            return null;

        var voice = Mixer.Play(sound, Volume, loop);
        _voices.RemoveAll(static other => !other.IsPlaying);
        _voices.Add(voice);
        return voice;
    }
}
