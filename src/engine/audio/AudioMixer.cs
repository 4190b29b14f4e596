using System.Runtime.InteropServices;

namespace Solitaire.Engine;

/// <summary>Adds the playing sounds into one stereo stream, which the host's audio thread pulls.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int VoiceLimit = 16;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _mixing = [];
    private readonly Limiter _limiter = new();

    /// <summary>Raised on the calling thread for every sound that is asked for, heard or not.</summary>
    public event Action<Voice>? Played;

    /// <summary>Raised on the audio thread when a sound cannot be decoded; the others play on.</summary>
    public event Action<string>? Failed;

    public Voice Play(Sound sound, float volume = 1, bool loop = false)
    {
        var voice = new Voice(sound, volume, loop);
        lock (_lock)
        {
            // Copies that start on the same sample would only be one sound, many times louder.
            _voices.Find(other => other.Sound == sound && other is { IsPlaying: true, HasStarted: false, Loops: false }
                && other.Volume <= voice.Volume)?.Stop();

            var playing = _voices.FindAll(other => other.IsPlaying);
            if (playing.Count >= VoiceLimit)
                (playing.Find(other => !other.Loops) ?? playing[0]).Stop();

            _voices.RemoveAll(other => other.IsOver);
            _voices.Add(voice);
        }

        Played?.Invoke(voice);
        return voice;
    }

    /// <summary>Fills <paramref name="samples"/> with what comes next, left and right in turn.</summary>
    public void Mix(Span<float> samples)
    {
        // Decoding happens outside the lock, so that starting a sound never holds up a frame.
        lock (_lock)
        {
            _voices.RemoveAll(voice => voice.IsOver);
            _mixing.Clear();
            _mixing.AddRange(_voices);
        }

        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        foreach (var voice in _mixing)
        {
            try
            {
                voice.AddTo(frames);
            }
            catch (Exception exception)
            {
                voice.Finish();
                Failed?.Invoke($"The sound \"{voice.Sound.Name}\" is damaged: {exception.Message}");
            }
        }

        _limiter.Apply(frames);
    }
}
