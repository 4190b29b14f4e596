namespace Solitaire.Art;

/// <summary>Some bars of music and the instrument that has the tune in them.</summary>
/// <param name="Bars">
/// One bar a line: the notes of its chord from the bass up, "|", then the tune as note:beats, with "-" for a rest.
/// </param>
/// <param name="Figure">For each half beat of a bar, the chord note that the accompaniment plays, or ".".</param>
/// <param name="Strings">How loudly the strings hold the chords.</param>
internal sealed record Passage(string Bars, Instrument Lead, string Figure, double Strings);
