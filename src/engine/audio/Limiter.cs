namespace Solitaire.Engine;

/// <summary>Turns the mix down at once when it would clip, and back up over a fifth of a second.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.2f * AudioMixer.SampleRate);

    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            _gain = Math.Min(1, _gain + Recovery);
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;

            frame *= _gain;
        }
    }
}
