/*
 * Mixes short card noises from three kinds of paper sound: a snap, a pat and a slide. Each method
 * lays them into a new track at a start time in seconds and with an optional gain, then AtLevel
 * finishes the mix; the gains therefore set the balance between the layers, and the last call sets
 * how loud the whole is. A track has to be long enough for its latest layer to end.
 */
namespace Solitaire.Art;

/// <summary>What the cards sound like as they are handled.</summary>
internal static class CardSounds
{
    public static Track Pick(Paper paper) => new Track(0.14)
        .Add(0, paper.Snap(2300), 0.7)
        .Add(0, paper.Pat(260), 0.25)
        .Add(0.006, paper.Slide(0.1, 1700, 3600, loudestAt: 0.2), 0.6)
        .AtLevel(-26);

    public static Track Put(Paper paper) => new Track(0.16)
        .Add(0, paper.Slide(0.04, 2200, 1400, loudestAt: 0.4), 0.3)
        .Add(0.01, paper.Pat(180))
        .Add(0.013, paper.Snap(1700), 0.5)
        .AtLevel(-26);

    public static Track Move(Paper paper) => new Track(0.28)
        .Add(0, paper.Snap(2100), 0.2)
        .Add(0, paper.Slide(0.2, 2900, 1300, loudestAt: 0.22), 0.8)
        .Add(paper.About(0.14), paper.Pat(200), 0.45)
        .AtLevel(-26);

    public static Track Flip(Paper paper)
    {
        // Drawn once and reused, so that the two snaps and the pat shift together and keep their
        // distances of 0.011 and 0.02 seconds, however the moment of the turn varies.
        var turn = paper.About(0.055);
        return new Track(0.2)
            .Add(0, paper.Slide(0.08, 1200, 3400, loudestAt: 0.55), 0.45)
            .Add(turn, paper.Snap(2800), 1.1)
            .Add(turn + 0.011, paper.Snap(2000), 0.45)
            .Add(turn + 0.02, paper.Pat(230), 0.5)
            .AtLevel(-25);
    }

    /// <summary>One card flicked off the deck; quiet, since a deal plays it over and over.</summary>
    public static Track Deal(Paper paper) => new Track(0.15)
        .Add(0, paper.Snap(2600), 0.8)
        .Add(0.004, paper.Slide(0.11, 3300, 1600, loudestAt: 0.15), 0.6)
        .AtLevel(-28);

    /// <summary>
    /// The chime starts at 0.01 and is given 0.6 seconds, hence the much longer track of 0.7.
    /// </summary>
    public static Track ReachFoundation(Paper paper) => new Track(0.7)
        .Add(0, paper.Pat(200))
        .Add(0.003, paper.Snap(2000), 0.5)
        .Add(0.01, Instruments.Chime(Note.Hertz("C6"), 0, 0.6), 0.12)
        .AtLevel(-23);
}
