namespace Solitaire.Art;

/// <summary>What fills the lower part of a number card.</summary>
internal enum PipStyle
{
    Counted,
    Engraved,
    Single,
    Starlit,
    Wreathed,
}
