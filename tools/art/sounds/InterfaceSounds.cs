using static Solitaire.Art.Instruments;

namespace Solitaire.Art;

/// <summary>Clicks and rewards, pitched to agree with the music that plays under them.</summary>
internal static class InterfaceSounds
{
    public static Track Click(string note) => new Track(0.1)
        .Add(0, Wood(Note.Hertz(note), 0.08, 1))
        .Add(0, Wood(Note.Hertz(note) / 2, 0.06, 0.5))
        .Add(0, new Paper(1).Snap(2400), 0.5)
        .AtLevel(-24);

    /// <summary>The padlock springs open, and a chord rises.</summary>
    public static Track LevelUnlocked() => new Track(1.7)
        .Add(0, Wood(1480, 0.04, 0.5))
        .Add(0.07, Wood(1975, 0.05, 0.6))
        .Run(Chime, "D5 A5 D6 E6 A6", start: 0.16, step: 0.085, force: 0.6)
        .Run(Harp, "D4 A4", start: 0.16, step: 0.17, force: 0.5)
        .InRoom(1.3, 0.12f)
        .AtLevel(-18);

    /// <summary>A wooden piece drops into its place.</summary>
    public static Track PuzzlePiece() => new Track(0.7)
        .Add(0, Wood(Note.Hertz("D5"), 0.25, 1))
        .Add(0.06, Wood(Note.Hertz("A5"), 0.4, 0.8))
        .Add(0.06, Chime(Note.Hertz("A5"), 0, 0.25))
        .InRoom(0.6, 0.08f)
        .AtLevel(-21);

    /// <summary>A sweep of the harp up to a ringing chord.</summary>
    public static Track PuzzleUnlocked() => new Track(2.6)
        .Run(Harp, "C4 D4 G4 A4 C5 D5 G5", start: 0, step: 0.055, force: 0.5)
        .Run(Piano, "F3 C4 A4", start: 0.44, step: 0.012, force: 0.55)
        .Run(Chime, "F5 A5 C6", start: 0.44, step: 0.015, force: 0.55)
        .Run(Chime, "F6 G6 A6 C7", start: 0.72, step: 0.11, force: 0.26)
        .InRoom(1.8, 0.12f)
        .AtLevel(-16);

    private static Track Run(
        this Track track, Instrument instrument, string notes, double start, double step, double force)
    {
        var names = notes.Split(' ');
        foreach (var (i, name) in names.Index())
        {
            var pan = 0.7 * i / names.Length - 0.3;
            track.Add(start + i * step, instrument(Note.Hertz(name), 0.9, force), pan: pan);
        }

        return track;
    }
}
