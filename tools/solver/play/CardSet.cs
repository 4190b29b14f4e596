using System.Numerics;

namespace Solitaire.Seeds;

/// <summary>Sets of cards as 64-bit words: four bits a rank, aces lowest, and a card is a set of one.</summary>
internal static class CardSet
{
    public const ulong All = (1UL << 52) - 1;
    public const ulong Aces = 0xF;
    public const ulong Kings = Aces << 48;

    private const int Suits = 4;
    private const ulong Black = 0x5555_5555_5555_5555;

    public static ulong FromValue(int value) =>
        1UL << (value % CardModified.KINDS_AMOUNT * Suits + value / CardModified.KINDS_AMOUNT);

    public static int ToValue(ulong card) =>
        BitOperations.Log2(card) % Suits * CardModified.KINDS_AMOUNT + BitOperations.Log2(card) / Suits;

    public static ulong Lowest(ulong cards) => cards & (0 - cards);

    public static ulong Highest(ulong cards) => 1UL << BitOperations.Log2(cards);

    /// <summary>The next higher card of the same suit, for each of the cards.</summary>
    public static ulong Successors(ulong cards) => (cards << Suits) & All;

    /// <summary>The cards that may be laid on any of these in the tableau.</summary>
    public static ulong FittingOn(ulong cards)
    {
        ulong otherColour = ((cards & Black) << 1) | ((cards & ~Black) >> 1);
        ulong twins = ((otherColour & 0x3333_3333_3333_3333) << 2) | ((otherColour & 0xCCCC_CCCC_CCCC_CCCC) >> 2);
        return (otherColour | twins) >> Suits;
    }
}
