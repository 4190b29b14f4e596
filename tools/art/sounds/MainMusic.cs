/*
 * Holds the score of one piece as four passages of eight bars and hands them to an Ensemble in the
 * order Question, Answer, Bridge, Interlude. Each text is read together with the lead, figure and
 * string level that Perform gives it, so a changed chord has to suit its figure as well. At four
 * beats a bar and 70 beats a minute, the 32 written bars come to about 110 seconds.
 */
using static Solitaire.Art.Instruments;

namespace Solitaire.Art;

/// <summary>The music of a quick game: a slow piano piece in F major.</summary>
internal static class MainMusic
{
    /// <summary>
    /// A bar needs five chord notes, for the digits 0 to 4 of a figure, and tune lengths that sum
    /// to 4, here 1 + 1 + 1.5 + 0.5.
    /// </summary>
    private const string Question = """
        F2  C3 A3  C4 E4  | A4:1 C5:1 G5:1.5 F5:0.5
        A2  E3 G3  C4 E4  | E5:3 C5:1
        Bb2 F3 A3  D4 F4  | D5:1 F5:1 A5:1.5 G5:0.5
        C3  G3 C4  D4 E4  | G5:3 -:1
        D3  A3 C4  F4 A4  | F5:1.5 E5:0.5 D5:1 A4:1
        A2  E3 G3  C4 E4  | C5:3 A4:1
        G2  D3 Bb3 D4 F4  | Bb4:1 D5:1 F5:1 D5:1
        C3  G3 Bb3 D4 F4  | C5:3 -:1
        """;

    private const string Answer = """
        F2  C3 A3  C4 E4  | A4:1 C5:1 G5:1.5 F5:0.5
        A2  E3 G3  C4 E4  | E5:2 -:0.5 C5:0.5 D5:0.5 E5:0.5
        Bb2 F3 A3  D4 F4  | F5:1 A5:1 C6:1.5 Bb5:0.5
        A2  E3 G3  C#4 E4 | A5:2 G5:1 E5:1
        D3  A3 C4  F4 A4  | F5:1.5 E5:0.5 D5:1 F5:1
        G2  D3 Bb3 D4 F4  | D5:2 Bb4:1 A4:1
        C3  G3 Bb3 C4 E4  | G4:1.5 A4:0.5 Bb4:1 E5:1
        F2  C3 A3  C4 G4  | F5:3 -:1
        """;

    private const string Bridge = """
        Bb2 F3 A3  D4 F4  | -:1 F5:0.5 G5:0.5 A5:2
        Bb2 G3 C4  E4 G4  | G5:1.5 E5:0.5 C5:2
        A2  E3 G3  C4 E4  | -:1 E5:0.5 F5:0.5 G5:2
        D3  A3 C4  F4 A4  | F5:1.5 D5:0.5 A4:2
        G2  D3 Bb3 D4 F4  | -:1 D5:0.5 E5:0.5 F5:2
        A2  E3 G3  C4 E4  | E5:1.5 C5:0.5 G5:2
        Bb2 F3 A3  D4 F4  | A5:2 F5:1 D5:1
        Bb2 F3 G3  Db4 F4 | Db5:2 C5:1 Bb4:1
        """;

    private const string Interlude = """
        A2  F3 A3  C4 G4  | A4:4
        Bb2 F3 A3  D4 F4  | -:2 D5:1 F5:1
        A2  F3 A3  C4 G4  | C5:4
        D3  A3 C4  F4 A4  | -:2 A5:1 F5:1
        G2  D3 Bb3 D4 F4  | D5:4
        A2  E3 G3  C4 E4  | -:2 E5:1 G5:1
        Bb2 F3 A3  D4 F4  | F5:2 D5:2
        C3  G3 Bb3 D4 F4  | C5:2 -:2
        """;

    /// <summary>
    /// Eight characters fill a bar: "0.1.3.2." puts F2, C3, C4 and A3 on the four beats of the
    /// first one.
    /// </summary>
    public static Track Perform() => new Ensemble(beatsPerMinute: 70, accompaniment: Piano).Perform(
        new Passage(Question, Piano, Figure: "0.1.3.2.", Strings: 0.02),
        new Passage(Answer, Piano, Figure: "01234.3.", Strings: 0.035),
        new Passage(Bridge, Piano, Figure: "01234232", Strings: 0.055),
        new Passage(Interlude, Chime, Figure: "0.12.3..", Strings: 0.045));
}
