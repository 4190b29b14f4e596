/*
 * Checks the stored piles before the history and gives null for malformed JSON as for a failed
 * check, so that a restore can look up piles and cards by number.
 */
using System.Text.Json;
using Ziduridi.Places;

namespace Ziduridi.Data;

/// <summary>A stored board, with its history from the latest move to the first, that is fit to be played on.</summary>
public sealed record SavedGame(PlaceDescription[] Board, Move[] History)
{
    /// <summary>Reads the two stored texts; null when they do not describe a game.</summary>
    public static SavedGame? Parse(string board, string history)
    {
        try
        {
            return JsonArrayUtility.FromJson<PlaceDescription>(board) is { } piles && IsWhole(piles)
                && JsonArrayUtility.FromJson<Move>(history) is { } moves && moves.All(IsPossible)
                ? new SavedGame(piles, moves)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The order matters: ids are proved known before their types are looked up, and null arrays
    /// are refused before the card values are joined. A missing or doubled card breaks the sorted
    /// sequence.
    /// </summary>
    private static bool IsWhole(PlaceDescription[] piles) =>
        piles.Select(pile => (int)pile.id).Order().SequenceEqual(Enumerable.Range(0, Place.PLACES_AMOUNT))
        && piles.All(IsPossible)
        && piles.SelectMany(pile => pile.cardsDown.Concat(pile.cardsUp)).Order()
            .SequenceEqual(Enumerable.Range(0, Card.CARDS_AMOUNT));

    /// <summary>
    /// Face-down cards in a tableau pile need a face-up one with them.
    /// </summary>
    private static bool IsPossible(PlaceDescription pile) =>
        pile is { cardsDown: { } down, cardsUp: { } up } && Place.GetTypeFromId(pile.id) switch
        {
            Place.PlaceType.FINISH => down is [] && (up is [] || IsRunFromAce(up)),
            Place.PlaceType.TRANSITION => down is [] || up is not [],
            _ => true,
        };

    /// <summary>
    /// Needs a non-empty array, which the caller ensures. The length limit keeps a run from passing
    /// into the next suit.
    /// </summary>
    private static bool IsRunFromAce(int[] values) =>
        Card.KindFromValue(values[0]) == Card.Kind.ACE && values.Length <= Card.KINDS_AMOUNT
        && values.Index().All(entry => entry.Item == values[0] + entry.Index);

    private static bool IsPossible(Move move) =>
        move.CardValue is >= 0 and < Card.CARDS_AMOUNT && Enum.IsDefined(move.from) && Enum.IsDefined(move.to);
}
