/*
 * Holds the score as text and hands it to an Ensemble as three passages, with the waltz returning
 * after the trio in a busier figure. A line is one bar: five chord notes from low to high, a bar
 * sign, then the tune as note:beats, where - is a rest. The 48 bars of three beats last about 98
 * seconds at 88 beats a minute.
 */
using static Solitaire.Art.Instruments;

namespace Solitaire.Art;

/// <summary>The music of the daily quest: a gentle waltz in D major for harp and chimes.</summary>
internal static class DailyMusic
{
    /// <summary>
    /// The beats of the tune must add up to 3 in each bar, as in 1.5 + 0.5 + 1, because the next
    /// bar starts on time whatever the sum is.
    /// </summary>
    private const string Waltz = """
        D3  A3  D4 F#4 A4  | F#5:2 A5:1
        D3  B3  E4 G#4 B4  | G#5:2 E5:1
        D3  B3  D4 G4  B4  | D5:1 G5:1 B5:1
        D3  A3  D4 F#4 A4  | A5:3
        B2  F#3 A3 D4  F#4 | F#5:2 D5:1
        F#2 F#3 A3 C#4 E4  | E5:2 C#5:1
        G2  D3  B3 D4  F#4 | B4:1 D5:1 F#5:1
        A2  E3  A3 C#4 E4  | E5:3
        D3  A3  D4 F#4 A4  | F#5:2 A5:1
        D3  B3  E4 G#4 B4  | B5:1.5 G#5:0.5 E5:1
        D3  B3  D4 G4  B4  | G5:1 B5:1 D6:1
        B2  F#3 B3 D4  F#4 | B5:2 F#5:1
        E3  G3  B3 D4  G4  | G5:1.5 F#5:0.5 E5:1
        A2  E3  G3 C#4 E4  | C#5:1 E5:1 G5:1
        D3  G3  B3 D4  G4  | E5:1.5 D5:0.5 B4:1
        D3  A3  D4 F#4 A4  | D5:3
        """;

    private const string Trio = """
        B2  F#3 B3  D4  F#4 | -:1 B4:1 C#5:1
        G2  D3  B3  D4  F#4 | D5:2 F#5:1
        A2  E3  A3  C#4 E4  | E5:1.5 C#5:0.5 A4:1
        F#2 F#3 A3  C#4 E4  | C#5:3
        G2  D3  G3  B3  D4  | -:1 B4:1 D5:1
        E3  G3  B3  D4  G4  | G5:2 E5:1
        F#2 F#3 A3  D4  F#4 | F#5:1.5 E5:0.5 D5:1
        A2  E3  A3  C#4 E4  | E5:3
        B2  F#3 B3  D4  F#4 | -:1 D5:1 F#5:1
        G2  D3  B3  D4  F#4 | B5:2 A5:1
        F#2 F#3 A3  D4  F#4 | A5:1.5 F#5:0.5 D5:1
        E3  G#3 B3  D4  E4  | E5:3
        E3  G3  B3  D4  G4  | G5:2 B4:1
        G2  D3  Bb3 D4  E4  | Bb4:1 D5:1 G5:1
        A2  E3  G3  D4  E4  | E5:3
        A2  E3  G3  C#4 E4  | -:1 C#5:1 E5:1
        """;

    /// <summary>
    /// A figure has one character per half beat, so six make a bar of three beats. Digits pick
    /// chord notes counted from 0 and need a chord that long; a dot plays nothing.
    /// </summary>
    public static Track Perform() => new Ensemble(beatsPerMinute: 88, accompaniment: Harp).Perform(
        new Passage(Waltz, Chime, Figure: "0.2.3.", Strings: 0.025),
        new Passage(Trio, Piano, Figure: "01234.", Strings: 0.05),
        new Passage(Waltz, Chime, Figure: "012343", Strings: 0.04));
}
