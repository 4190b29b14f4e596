/*
 * Turns passages of text into one looping track. Perform walks through the bars, lets Accompany
 * play the chord and PlayTune the melody at the same start time, and moves on by the length of the
 * bar. Both draw from one Random with a fixed seed, so a piece sounds the same on each run, while
 * a change in the order of notes or draws alters the unevenness after it.
 */
using System.Globalization;

namespace Solitaire.Art;

/// <summary>Performs passages as a loop, with the small unevenness of time and touch that players have.</summary>
internal sealed class Ensemble(double beatsPerMinute, Instrument accompaniment)
{
    private const double RingOutSeconds = 8;

    // The loop is cut just before the first note, where it is quietest.
    private const double LeadInSeconds = 0.12;

    private readonly double _beat = 60 / beatsPerMinute;
    private readonly Random _random = new(1);

    public Track Perform(params Passage[] passages)
    {
        var length = passages.Sum(passage => passage.Bars.Split('\n').Length * BarSeconds(passage));
        // The extra seconds give the last notes room to ring; the loop itself is cut to length,
        // without them.
        var track = new Track(length + RingOutSeconds);
        var time = LeadInSeconds;
        foreach (var passage in passages)
        {
            var bars = passage.Bars.Split('\n');
            foreach (var (number, bar) in bars.Index())
            {
                // Each passage swells towards its middle and settles again.
                var force = 0.85 + 0.2 * Math.Sin(Math.PI * number / bars.Length);
                var hands = bar.Split('|');
                Accompany(track, time, passage, [.. Words(hands[0]).Select(Note.Hertz)], force);
                PlayTune(track, time, passage.Lead, Words(hands[1]), force);
                time += BarSeconds(passage);
            }
        }

        return track.InRoom(2.6, 0.14f).LoopAt(length);
    }

    private void Accompany(Track track, double time, Passage passage, double[] chord, double force)
    {
        foreach (var (step, figure) in passage.Figure.Index().Where(step => step.Item != '.'))
        {
            // Steps are half beats. At 88 beats a minute step 4 starts 1.36 seconds into the bar,
            // and its note is given the remaining 0.68.
            var start = step * _beat / 2;
            // The first note of a bar is strongest, those on the other beats are softer, and those
            // between beats softest.
            var touch = force * (step == 0 ? 0.4 : step % 2 == 0 ? 0.3 : 0.24);
            var note = accompaniment(chord[figure - '0'], BarSeconds(passage) - start, Touch(touch));
            track.Add(Nudge(time + start), note, pan: -0.3 + 0.1 * (figure - '0'));
        }

        // The strings hold the chord from its third note upwards, leaving the two lowest to the
        // accompaniment, and alternate between the two sides.
        foreach (var (i, hertz) in chord[2..].Index())
        {
            var note = Instruments.Strings(hertz, BarSeconds(passage) - 0.3, passage.Strings);
            track.Add(time, note, pan: i % 2 == 0 ? 0.55 : -0.55);
        }
    }

    private void PlayTune(Track track, double time, Instrument lead, string[] tune, double force)
    {
        foreach (var note in tune.Select(word => word.Split(':')))
        {
            // The invariant culture reads 1.5 alike on machines whose decimal sign is a comma.
            var seconds = double.Parse(note[1], CultureInfo.InvariantCulture) * _beat;
            // Touch is drawn before the test for a rest, so rests use up a random number too.
            var touch = Touch(force * (seconds < _beat ? 0.44 : 0.55));
            if (note[0] != "-")
                track.Add(Nudge(time + 0.012), lead(Note.Hertz(note[0]), seconds, touch), pan: 0.15);

            // Adds the exact duration without the nudge, so that small delays don't pile up over
            // the bar.
            time += seconds;
        }
    }

    private double BarSeconds(Passage passage) => passage.Figure.Length * _beat / 2;

    /// <summary>
    /// Only ever delays, by less than 0.016 seconds, so no note comes before its place.
    /// </summary>
    private double Nudge(double time) => time + 0.016 * _random.NextDouble();

    private double Touch(double force) => force * (0.92 + 0.16 * _random.NextDouble());

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
