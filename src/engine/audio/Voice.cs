namespace Solitaire.Engine;

/// <summary>One playing of a sound. The main thread sets its volume and stops it; the audio thread mixes it.</summary>
public sealed class Voice
{
    // A jump in volume is heard as a click, so every change is spread over up to 5 ms.
    private const float GainStep = 1 / (0.005f * AudioMixer.SampleRate);

    private SoundReader? _reader;
    private float _gain;
    private volatile float _volume;
    private volatile bool _stopped;
    private volatile bool _started;
    private volatile bool _finished;

    internal Voice(Sound sound, float volume, bool loops)
    {
        Sound = sound;
        Volume = volume;
        Loops = loops;
    }

    public Sound Sound { get; }

    public bool Loops { get; }

    public float Volume
    {
        get => _volume;
        set => _volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    public bool IsPlaying => !_stopped && !_finished;

    internal bool HasStarted => _started;

    /// <summary>Whether nothing more will be heard of it; a stopped voice still has its short fade to play.</summary>
    internal bool IsOver => _finished || (_stopped && !_started);

    public void Stop() => _stopped = true;

    internal void AddTo(Span<Vector2> frames)
    {
        var target = _stopped ? 0 : Volume;
        if (!_started)
            (_gain, _started) = (target, true);

        // Muted music waits where it is, which costs nothing.
        if (Loops && !_stopped && target == 0 && _gain == 0)
            return;

        _reader ??= new SoundReader(Sound.OpenDecoder(), Loops);
        foreach (ref var frame in frames)
        {
            if ((_stopped && _gain == 0) || !_reader.TryRead(out var next))
            {
                Finish();
                return;
            }

            _gain = target > _gain ? Math.Min(target, _gain + GainStep) : Math.Max(target, _gain - GainStep);
            frame += next * _gain;
        }
    }

    internal void Finish()
    {
        _finished = true;
        _reader?.Dispose();
        _reader = null;
    }
}
