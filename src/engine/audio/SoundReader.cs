namespace Solitaire.Engine;

/// <summary>Reads a decoder as stereo frames at the mixer's rate, starting over at the end if it loops.</summary>
internal sealed class SoundReader(ISoundDecoder decoder, bool loops) : IDisposable
{
    private readonly int _channels = decoder.Channels;
    private readonly double _step = (double)decoder.SampleRate / AudioMixer.SampleRate;
    private readonly float[] _samples = new float[decoder.FramesPerRead * decoder.Channels];
    private int _count;
    private int _index;
    private Vector2 _before;
    private Vector2 _after;

    // How far the next frame lies beyond the one in _before, in frames of the sound.
    private double _offset = 2;

    public bool TryRead(out Vector2 frame)
    {
        frame = default;
        for (; _offset > 1; _offset--)
        {
            if (_index + _channels > _count && !Refill())
                return false;

            _before = _after;
            _after = new Vector2(_samples[_index], _samples[_index + Math.Min(1, _channels - 1)]);
            _index += _channels;
        }

        frame = Vector2.Lerp(_before, _after, (float)_offset);
        _offset += _step;
        return true;
    }

    public void Dispose() => decoder.Dispose();

    private bool Refill()
    {
        _index = 0;
        _count = decoder.Read(_samples, _samples.Length);
        if (_count < _channels && loops)
        {
            decoder.Rewind();
            _count = decoder.Read(_samples, _samples.Length);
        }

        return _count >= _channels;
    }
}
