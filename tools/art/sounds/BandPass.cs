namespace Solitaire.Art;

/// <summary>A resonant filter whose pitch may glide from sample to sample.</summary>
internal sealed class BandPass(double resonance)
{
    private double _band;
    private double _low;

    public double Next(double sample, double hertz)
    {
        var step = Math.Tan(Math.PI * hertz / Track.Rate);
        var band = (_band + step * (sample - _low)) / (1 + step * (step + 1 / resonance));
        _band = 2 * band - _band;
        _low += 2 * step * band;
        return band / resonance;
    }
}
