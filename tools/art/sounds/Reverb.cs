/*
 * Mixes a track down to mono, smears it through four diffusers in series and feeds it to eight
 * delay lines, whose outputs go back into the lines and onto both sides. The buffers belong to one
 * call and start silent. The track keeps its length, so echoes past its last frame are cut off.
 */
using System.Numerics;

namespace Solitaire.Art;

/// <summary>A soft room: eight delay lines that feed each other and lose their treble on every round.</summary>
internal static class Reverb
{
    private const float Damping = 0.42f;

    private static ReadOnlySpan<int> LineLengths => [1087, 1361, 1637, 1933, 2311, 2687, 3169, 3593];

    private static ReadOnlySpan<int> DiffuserLengths => [149, 241, 379, 557];

    /// <summary>Adds a room whose echo takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static Track InRoom(this Track track, double seconds, float amount)
    {
        var diffusers = DiffuserLengths.ToArray().Select(length => new float[length]).ToArray();
        var lines = LineLengths.ToArray().Select(length => new float[length]).ToArray();
        // Each line loses its share of the 60 dB: at 1.3 seconds, the line of 1087 samples keeps
        // 0.001^(1087 / 57330), about 0.88.
        var losses = lines.Select(line => (float)Math.Pow(0.001, line.Length / (seconds * Track.Rate))).ToArray();
        var outputs = new float[lines.Length];

        for (var i = 0; i < track.Frames.Length; i++)
        {
            var input = Diffuse((track.Frames[i].X + track.Frames[i].Y) / 2, diffusers, i);
            for (var n = 0; n < lines.Length; n++)
                outputs[n] = float.Lerp(lines[n][i % lines[n].Length] * losses[n], outputs[n], Damping);

            // Taking twice the mean from each output leaves their total energy unchanged, so the
            // echo shrinks only through losses and damping; a larger factor could make it grow.
            var shared = outputs.Sum() * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = outputs[(n + 3) % lines.Length] - shared + input;

            track.Frames[i] += amount * new Vector2(
                outputs[0] - outputs[2] + outputs[4] - outputs[6],
                outputs[1] - outputs[3] + outputs[5] - outputs[7]);
        }

        return track;
    }

    private static float Diffuse(float sample, float[][] diffusers, int time)
    {
        foreach (var diffuser in diffusers)
        {
            // The slot holds what was stored one buffer length ago, so it is read before it is
            // overwritten.
            ref var slot = ref diffuser[time % diffuser.Length];
            var stored = sample + 0.6f * slot;
            sample = slot - 0.6f * stored;
            slot = stored;
        }

        return sample;
    }
}
