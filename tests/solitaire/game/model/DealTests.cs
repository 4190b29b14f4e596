/*
 * Pins the random generator and the deal made from it to known numbers. The seed lists were rated
 * with these sequences, so a change in them would put a different table behind every listed seed.
 * The generator is checked on its own and then through a whole board.
 */
using Ziduridi.Utils;

namespace Solitaire.Game.Tests.Model;

public class DealTests
{
    [Theory]
    [InlineData(1, new long[] { 1753345913, 859460666, 979979726, 1889908107 })]
    [InlineData(-1, new long[] { 1545879556, 1980549498, 222329364, 2055116981 })]
    public void The_generator_gives_the_numbers_that_the_seed_lists_were_rated_with(int seed, long[] expected)
    {
        // The generator is first used with another seed, which shows that SetSeed leaves nothing
        // of the former state behind.
        var random = new FastRandom(99);
        random.Next();
        random.SetSeed(seed);

        Assert.Equal(expected, expected.Select(_ => random.Next()).ToArray());
    }

    /// <summary>
    /// Each step multiplies the state by 16807 modulo 2147483647, so seed 1 gives 16807. A state of
    /// zero would stay zero, and seed 0 therefore starts from 0x12345987.
    /// </summary>
    [Theory]
    [InlineData(1, 16807)]
    [InlineData(0, 0x12345987L * 16807 % int.MaxValue)]
    public void The_fast_sequence_is_the_minimal_standard_one(int seed, long first) =>
        Assert.Equal(first, new FastRandom(seed).FastNext());

    [Fact]
    public void Seed_one_deals_its_known_table()
    {
        int[][] expected =
        [
            [35], [6, 30], [10, 49, 28], [4, 3, 48, 51], [37, 23, 2, 17, 33], [18, 13, 50, 38, 5, 22],
            [20, 36, 40, 31, 12, 47, 32],
            [0, 7, 43, 8, 42, 1, 14, 15, 21, 24, 41, 27, 46, 19, 45, 25, 34, 44, 16, 26, 39, 29, 9, 11],
        ];
        using var rig = new BoardRig(seed: 1);

        // Places 1 to 7 are the tableau with 28 cards, place 8 is the stock with the other 24.
        var piles = Enumerable.Range(1, 8).Select(id => rig.Board.GetPlace(id)!.Cards!).ToArray();

        Assert.Equal(expected, piles.Select(pile => pile.Select(card => card.CardValue).ToArray()));
        Assert.All(piles[..7], pile => Assert.Equal([pile[^1]], pile.Where(card => card.FacingUp)));
        Assert.All(piles[7], card => Assert.True(card.FacingUp));
        Assert.Contains("#WASTE/#TABLEAU1/35-True/#TABLEAU2/6-False/30-True/#", rig.Board.LogBoard());
    }
}
