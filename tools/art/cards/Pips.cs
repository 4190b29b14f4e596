/*
 * Holds one outline for each suit, drawn about 100 units high around the origin, and adds the suit
 * helpers as extension members. Pip picks the outline and multiplies it by height / 100, so
 * callers ask for a size in their own units and then move or turn the result.
 */
namespace Solitaire.Art;

/// <summary>The shapes of the suits.</summary>
internal static class Pips
{
    private static readonly Shape Heart =
        "M0,-26 C4,-40 13,-47 25,-47 C39,-47 49,-36 49,-21 C49,4 17,20 0,49 " +
        "C-17,20 -49,4 -49,-21 C-49,-36 -39,-47 -25,-47 C-13,-47 -4,-40 0,-26Z";

    /// <summary>
    /// Runs from -52 to 52, so Pip(50) gives a diamond 52 units high, while the heart, 96 units
    /// here, comes out at 48.
    /// </summary>
    private static readonly Shape Diamond = "M0,-52 Q18,-23 42,0 Q18,23 0,52 Q-18,23 -42,0 Q-18,-23 0,-52Z";

    private static readonly Shape Spade =
        "M0,-51 C15,-26 46,-13 46,11 C46,24 37,33 25,33 C16,33 9,29 4,21 C5,35 10,44 19,50 L-19,50 " +
        "C-10,44 -5,35 -4,21 C-9,29 -16,33 -25,33 C-37,33 -46,24 -46,11 C-46,-13 -15,-26 0,-51Z";

    private static readonly Shape Club =
        "M0,-50 C13,-50 22.5,-40 22.5,-28 C22.5,-20 18,-13 11,-6 C16,-10 21,-12 27,-12 C40,-12 49,-2 49,11 " +
        "C49,24 40,34 27,34 C17,34 9,28 4,18 C5,34 10,44 19,50 L-19,50 C-10,44 -5,34 -4,18 " +
        "C-9,28 -17,34 -27,34 C-40,34 -49,24 -49,11 C-49,-2 -40,-12 -27,-12 C-21,-12 -16,-10 -11,-6 " +
        "C-18,-13 -22.5,-20 -22.5,-28 C-22.5,-40 -13,-50 0,-50Z";

    /// <summary>
    /// Values come in the enum's numeric order, clubs first and hearts last.
    /// </summary>
    public static IEnumerable<Suit> Suits => Enum.GetValues<Suit>();

    extension(Suit suit)
    {
        public string Name => suit.ToString().ToLowerInvariant();

        public bool IsRed => suit is Suit.Diamonds or Suit.Hearts;

        /// <summary>The suit's shape, centred on the origin.</summary>
        public Shape Pip(float height) => (suit switch
        {
            Suit.Clubs => Club,
            Suit.Diamonds => Diamond,
            Suit.Spades => Spade,
            _ => Heart,
        }).Scale(height / 100);
    }
}
