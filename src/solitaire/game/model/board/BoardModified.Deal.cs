using Ziduridi.Utils;
using static PlaceModified;

// How a seed becomes the piles of a new game.
public partial class BoardModified
{
    private const int SHUFFLE_SWAPS = 269;

    /// <summary>The piles that a seed deals, by place id, bottom card first.</summary>
    public static Dictionary<int, List<CardInfo>> GenerateBoard(int seed)
    {
        var cards = new Queue<int>(Shuffle(seed));
        var piles = new Dictionary<int, List<CardInfo>>();
        for (var row = (int)PlacesIds.TABLEAU1; row <= (int)PlacesIds.TABLEAU7; row++)
        {
            for (var pile = row; pile <= (int)PlacesIds.TABLEAU7; pile++)
            {
                piles.TryAdd(pile, []);
                piles[pile].Add(new CardInfo(cards.Dequeue(), facingUp: pile == row));
            }
        }

        // Stock cards are face up to the rules; only the view shows their backs.
        piles[(int)PlacesIds.DECK] = [.. cards.Select(value => new CardInfo(value, facingUp: true))];
        return piles;
    }

    private static int[] Shuffle(int seed)
    {
        var random = new FastRandom(seed);
        int[] cards = [.. Enumerable.Range(0, CARDS_COUNT)];
        for (var swap = 0; swap < SHUFFLE_SWAPS; swap++)
        {
            var i = random.Next() % CARDS_COUNT;
            var j = random.Next() % CARDS_COUNT;
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }

        return cards;
    }

    private void LoadNewBoard()
    {
        foreach (var (placeId, cards) in GenerateBoard(gameSettings.Seed))
            _places[(PlacesIds)placeId].AssignCards(cards);
    }
}
