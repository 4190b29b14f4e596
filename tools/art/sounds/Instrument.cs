namespace Solitaire.Art;

/// <summary>Plays one note, held for some seconds, with a force between 0 and 1.</summary>
internal delegate float[] Instrument(double hertz, double seconds, double force);
