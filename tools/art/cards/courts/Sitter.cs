/*
 * Holds the fixed colouring and emblem of each king, queen and jack, and hands out a copy lit to
 * match a costume. Callers go through Of, which finds the entry by rank and suit and tints it, so
 * the shared table keeps its plain colours.
 */
namespace Solitaire.Art;

/// <summary>One of the twelve people on the court cards.</summary>
internal sealed record Sitter(int Rank, Suit Suit, Ink Hair, Ink Skin, Ink Eyes, Action<Engraver> Emblem)
{
    private static readonly Ink Fair = 0xFDE3CD;
    private static readonly Ink Warm = 0xF7D2B0;
    private static readonly Ink Tanned = 0xEBBB92;
    private static readonly Ink Blue = 0x3F78B4;
    private static readonly Ink Brown = 0x6B4226;
    private static readonly Ink Green = 0x45835A;

    /// <summary>
    /// Static fields are initialised in the order written, so this table must stay below the inks
    /// it uses; above them it would copy empty, transparent ones.
    /// </summary>
    private static readonly Sitter[] All =
    [
        new(Card.King, Suit.Clubs, 0x8A5A36, Warm, Brown, Emblems.Mace),
        new(Card.King, Suit.Diamonds, 0xC8742F, Fair, Green, Emblems.Axe),
        new(Card.King, Suit.Spades, 0xB9BEC8, Warm, Blue, Emblems.Sword),
        new(Card.King, Suit.Hearts, 0xF1EBDF, Warm, Blue, Emblems.Sceptre),
        new(Card.Queen, Suit.Clubs, 0xB4532A, Fair, Green, Emblems.Daisy),
        new(Card.Queen, Suit.Diamonds, 0x744428, Warm, Brown, Emblems.Tulip),
        new(Card.Queen, Suit.Spades, 0x39324C, Fair, Blue, Emblems.LilyWand),
        new(Card.Queen, Suit.Hearts, 0xEDBB58, Fair, Blue, Emblems.Rose),
        new(Card.Jack, Suit.Clubs, 0x41343C, Tanned, Brown, Emblems.Arrow),
        new(Card.Jack, Suit.Diamonds, 0xE5B252, Fair, Blue, Emblems.Halberd),
        new(Card.Jack, Suit.Spades, 0xB9702F, Warm, Green, Emblems.Pennant),
        new(Card.Jack, Suit.Hearts, 0x7B4A2B, Warm, Brown, Emblems.Quill),
    ];

    /// <summary>
    /// Going up one rank within a suit flips the answer.
    /// </summary>
    public bool LooksRight => (Rank + (int)Suit) % 2 == 1;

    public static Sitter Of(int rank, Suit suit, Costume costume)
    {
        // Single throws unless exactly one entry matches, so a rank without a portrait fails here.
        var sitter = All.Single(sitter => sitter.Rank == rank && sitter.Suit == suit);
        // Only hair and skin take the light; the eyes and the emblem stay as listed.
        return sitter with
        {
            Hair = sitter.Hair.Mix(costume.Light, costume.LightStrength),
            Skin = sitter.Skin.Mix(costume.Light, costume.LightStrength),
        };
    }
}
