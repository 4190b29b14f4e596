using Quay.Utils.Runtime.Configs.API;

/// <summary>The points for each kind of move, and the bonus curves that turn a won game into its total.</summary>
public class RegularScoring : AbstractConfig
{
    public int averageMoves;
    public float pointsForAverageMoves;
    public int maxMovesPoints;
    public float averageTime;
    public float pointsForAverageTime;
    public int maxTimePoints;
    public int deckToTableauScore;
    public int deckToFoundationScore;
    public int tableauToFoundationScore;
    public int turnoverScore;

    public int AverageMoves => averageMoves;

    /// <summary>The fraction of the moves bonus that an average win earns.</summary>
    public float PointsForAverageMoves => pointsForAverageMoves;

    public int MaxMovesPoints => maxMovesPoints;
    public float AverageTime => averageTime;

    /// <summary>The fraction of the time bonus that an average win earns.</summary>
    public float PointsForAverageTime => pointsForAverageTime;

    public int MaxTimePoints => maxTimePoints;
    public int DeckToTableauScore => deckToTableauScore;
    public int DeckToFoundationScore => deckToFoundationScore;
    public int TableauToFoundationScore => tableauToFoundationScore;
    public int TurnoverScore => turnoverScore;

    /// <summary>The move count that earns half of the moves bonus.</summary>
    public float MovesHelperValue => averageMoves / (1 / pointsForAverageMoves - 1);

    /// <summary>The seconds that earn half of the time bonus.</summary>
    public float TimeHelperValue => averageTime / (1 / pointsForAverageTime - 1);

    public int CalculateTimeScore(float time) => Bonus(TimeHelperValue, maxTimePoints, time);

    public int CalculateMovesScore(int moves) => Bonus(MovesHelperValue, maxMovesPoints, moves);

    /// <summary>The total of a won game; a difficulty of 1 doubles the running score.</summary>
    public int CalculateTotalScore(float difficulty, int score, float time, int moves) =>
        (int)MathF.Round((difficulty + 1) * score + CalculateTimeScore(time) + CalculateMovesScore(moves));

    private static int Bonus(float halfAt, int max, float spent) => (int)MathF.Round(halfAt * max / (halfAt + spent));
}
