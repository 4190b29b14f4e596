/*
 * Checks the points of single moves on small arranged boards, and the final total against worked
 * numbers. The move test goes through a BoardRig, so the score passes through the game as in play,
 * while the total is asked directly of a RegularScoring built from JSON.
 */
using static PlaceModified.PlacesIds;

namespace Solitaire.Game.Tests.Model;

public class ScoringTests
{
    /// <summary>
    /// In a layout "-" marks a face-down card. Ah earns 10 from TABLEAU1 to the foundation, and 15
    /// when it uncovers the hidden 9c, so turning a card adds 5.
    /// </summary>
    [Theory]
    [InlineData("DECK Ah", FOUNDATION3, 15)]
    [InlineData("DECK Ah, TABLEAU2 2s", TABLEAU2, 5)]
    [InlineData("TABLEAU1 Ah", FOUNDATION3, 10)]
    [InlineData("TABLEAU1 -9c Ah", FOUNDATION3, 15)]
    [InlineData("TABLEAU1 Ah, TABLEAU2 2s", TABLEAU2, 0)]
    [InlineData("FOUNDATION3 Ah, TABLEAU2 2s", TABLEAU2, -10)]
    public void A_move_scores_by_its_places_and_its_undo_takes_that_back(
        string layout, PlaceModified.PlacesIds target, int points)
    {
        using var rig = new BoardRig().Arrange(layout);

        Assert.True(rig.Board.TryPutCard(BoardRig.Card("Ah"), target));
        Assert.Equal(points, rig.Game.Score);
        rig.Undo();
        Assert.Equal(0, rig.Game.Score);
    }

    /// <summary>
    /// The rows fit score × (1 + difficulty) plus two bonuses of the form max / (1 + k × value /
    /// average), where k = 1 / share - 1. For time k is 1, so 900 gives 1000 / 4 = 250; for moves k
    /// is 3, so 100 gives 400 / 4 = 100. In the last row 4.5 + 600 comes out as 604.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1000 + 400)]
    [InlineData(0, 0, 300, 100, 500 + 100)]
    [InlineData(0, 70, 900, 100, 70 + 250 + 100)]
    [InlineData(1, 70, 300, 100, 140 + 600)]
    [InlineData(0.5f, 3, 300, 100, 604)]
    public void The_total_is_the_score_times_the_difficulty_plus_two_falling_bonuses(
        float difficulty, int score, float time, int moves, int total)
    {
        using var app = TestApp.LaunchEmpty();
        var scoring = Asset.Create<RegularScoring>("""
            { "averageTime": 300, "pointsForAverageTime": 0.5, "maxTimePoints": 1000,
              "averageMoves": 100, "pointsForAverageMoves": 0.25, "maxMovesPoints": 400 }
            """);

        Assert.Equal(total, scoring.CalculateTotalScore(difficulty, score, time, moves));
    }
}
