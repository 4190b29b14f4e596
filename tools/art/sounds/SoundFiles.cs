/*
 * Turns a track into 16-bit PCM, either in a file or piped into a sox process that encodes it.
 * Both public methods end in the private WriteWav, which closes the stream it is given. The target
 * folder has to exist beforehand, since File.Create makes none.
 */
using System.Diagnostics;

namespace Solitaire.Art;

/// <summary>Writes tracks into the content folder: effects as WAV, music as Ogg Vorbis, encoded by SoX.</summary>
internal static class SoundFiles
{
    public static void WriteWav(string name, Track track)
    {
        using var file = File.Create(Repository.Content($"sounds/{name}.wav"));
        WriteWav(file, track);
    }

    public static void WriteOgg(string name, Track track)
    {
        // -R makes the output the same on every run.
        string[] arguments = ["-R", "-t", "wav", "-", "-C", "4", Repository.Content($"sounds/{name}.ogg")];
        using var sox = Process.Start(new ProcessStartInfo("sox", arguments) { RedirectStandardInput = true })!;
        // WriteWav closes the pipe, which tells SoX that its input has ended; otherwise the wait
        // below would not return.
        WriteWav(new BufferedStream(sox.StandardInput.BaseStream), track);
        sox.WaitForExit();
        if (sox.ExitCode != 0)
            throw new IOException($"SoX could not encode {name}.");
    }

    private static void WriteWav(Stream stream, Track track)
    {
        // The tolerance is far below one 16-bit step, about 3e-5, so a track counted as mono loses
        // nothing by dropping its right side.
        var isMono = track.Frames.All(frame => Math.Abs(frame.X - frame.Y) < 1e-6);
        var samples = track.Frames.SelectMany(frame => isMono ? [frame.X] : new[] { frame.X, frame.Y }).ToArray();
        var channels = isMono ? 1 : 2;

        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Sizes come before the data and a pipe cannot be rewound, so the samples are gathered
        // first. One mono second gives 36 + 88200.
        writer.Write(36 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(Track.Rate);
        writer.Write(Track.Rate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));

        // A sound that would clip stops the program.
        foreach (var sample in samples)
            writer.Write(checked((short)MathF.Round(sample * short.MaxValue)));
    }
}
