/*
 * Defines the looks that CardPainter and NumberPicture turn into cards. Atlas walks All and uses
 * the index as the folder name, so inserting or moving a theme renumbers those after it. Each
 * theme is a property that builds a fresh Deck; LargePrint and FourColour copy Classic and
 * override parts of it, so a change to Classic reaches whatever they leave unset.
 */
namespace Solitaire.Art;

/// <summary>The card themes; a theme's id is its place in the list.</summary>
internal static class Decks
{
    public static IReadOnlyList<Deck> All { get; } = [Classic, LargePrint, FourColour, Heirloom, Midnight, Blossom];

    /// <summary>
    /// Pips and HasPortraits stay at Deck's defaults, so number cards show counted pips without a
    /// frame and court cards are double-headed.
    /// </summary>
    private static Deck Classic => new()
    {
        Paper = 0xFFFEFB,
        Trim = 0xC9A552,
        Typeface = Typeface.Slab,
        Colour = suit => suit.IsRed ? 0xCE1A28 : 0x1A1A24,
        Costume = suit => suit switch
        {
            Suit.Clubs => new(0x1E6B58, 0xC4303A),
            Suit.Diamonds => new(0xD83A2C, 0x1C6F78),
            Suit.Spades => new(0x24468E, 0xC4303A),
            _ => new(0xCB2234, 0x24468E),
        },
        Back = Backs.Rosette,
        Backdrop = 0x1B7545,
    };

    /// <summary>
    /// Trim and Costume come from Classic. PipStyle.Single shows one pip of size 124 whatever the
    /// rank, so the index alone tells the number. The stretch of 1.25 is an upper limit:
    /// CardPainter also caps the rank's width at 55.
    /// </summary>
    private static Deck LargePrint => Classic with
    {
        Paper = 0xFFFFFF,
        Typeface = Typeface.Sans,
        Colour = suit => suit.IsRed ? 0xD80F1E : 0x0C0C12,
        Back = Backs.Lattice,
        Backdrop = 0x3E86B8,
        Pips = PipStyle.Single,
        IndexHeight = 46,
        IndexStretch = 1.25f,
        HasPortraits = true,
    };

    // The red suits stay warm and the black ones cool, so that alternating colours are still seen at once.
    private static Deck FourColour => Classic with
    {
        Trim = 0xAAB2BE,
        Typeface = Typeface.Sans,
        Colour = suit => suit switch
        {
            Suit.Clubs => 0x0E6B45,
            Suit.Diamonds => 0xDF5F00,
            Suit.Spades => 0x172048,
            _ => 0xD4142E,
        },
        Costume = suit => suit switch
        {
            Suit.Clubs => new(0x1B8555, 0x11483A),
            Suit.Diamonds => new(0xF07C18, 0xA03E14),
            Suit.Spades => new(0x2C3C7C, 0x5A86C8),
            _ => new(0xD8263C, 0x7E1430),
        },
        Back = Backs.Harlequin,
        Backdrop = 0x4A5F82,
        IndexHeight = 42,
        IndexStretch = 1.12f,
    };

    /// <summary>
    /// Engraved pips bring a frame and hatching, and IsAged a blurred stain of Trim along the
    /// card's edge.
    /// </summary>
    private static Deck Heirloom => new()
    {
        Paper = 0xF7EBCF,
        Trim = 0xA07C42,
        Typeface = Typeface.Slab,
        Colour = suit => suit.IsRed ? 0xAE2620 : 0x2A211C,
        Costume = suit => new(suit.IsRed ? 0xAA3C2C : 0x37525A, suit.IsRed ? 0x5A6A44 : 0x93502E)
        {
            Gold = 0xD6A850,
            Linen = 0xFAF0D8,
            Line = 0x38261A,
            Steel = 0xC2C2B0,
            Leaf = 0x6B7C45,
            Light = 0xE2C592,
            LightStrength = 0.25f,
        },
        Back = Backs.Arabesque,
        Backdrop = 0x744A2C,
        Pips = PipStyle.Engraved,
        IsAged = true,
    };

    /// <summary>
    /// Paper's green of 0x21 is below 128, so IsDark is true without being set; the card's edge is
    /// then drawn from Trim and not from Paper.
    /// </summary>
    private static Deck Midnight => new()
    {
        Paper = 0x1B2140,
        Trim = 0xD9B764,
        Typeface = Typeface.Slab,
        Colour = suit => suit.IsRed ? 0xFF6F7D : 0xE4EEFF,
        Costume = suit => new(suit.IsRed ? 0xDE4862 : 0x5688D8, suit.IsRed ? 0x74307A : 0x2E3A80)
        {
            Gold = suit.IsRed ? 0xF2C866 : 0xD8E0F0,
            Line = 0x10122A,
            Light = 0xD8D0F8,
            LightStrength = 0.16f,
        },
        Back = Backs.Sun,
        Backdrop = 0x4A3F8C,
        Pips = PipStyle.Starlit,
    };

    /// <summary>
    /// The costume's Leaf also colours the wreath that NumberPicture draws, so changing it reaches
    /// the number cards too.
    /// </summary>
    private static Deck Blossom => new()
    {
        Paper = 0xFFF6F4,
        Trim = 0xDDA0A4,
        Typeface = Typeface.Sans,
        Colour = suit => suit.IsRed ? 0xD81E5B : 0x2B2A55,
        Costume = suit => new(suit.IsRed ? 0xEA628C : 0x6468B4, suit.IsRed ? 0x62AE9C : 0x84BCCB)
        {
            Gold = 0xF7D58A,
            Line = 0x4A2C4C,
            Leaf = 0x6FB088,
            Light = 0xFFDDE2,
            LightStrength = 0.14f,
        },
        Back = Backs.Branch,
        Backdrop = 0xB85C80,
        Pips = PipStyle.Wreathed,
        IndexHeight = 42,
        IndexStretch = 1.12f,
    };
}
