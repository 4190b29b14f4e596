using Quay.Utils.Runtime.Configs.API;

/// <summary>The points for each kind of move, and the bonus curves that turn a won game into its total.</summary>
public class RegularScoring : AbstractConfig
{
    private const int MostPoints = 100_000;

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

    /// <summary>Keeps a total within an int. A share of a bonus must lie between 0 and 1 to draw a curve.</summary>
    public override void ValidateConfig()
    {
        base.ValidateConfig();
        averageMoves = InRange(averageMoves, nameof(averageMoves), 0, MostPoints);
        averageTime = InRange(averageTime, nameof(averageTime), 0, MostPoints);
        maxMovesPoints = InRange(maxMovesPoints, nameof(maxMovesPoints), 0, MostPoints);
        maxTimePoints = InRange(maxTimePoints, nameof(maxTimePoints), 0, MostPoints);
        pointsForAverageMoves = Sensible(pointsForAverageMoves, pointsForAverageMoves is > 0 and < 1,
            nameof(pointsForAverageMoves), () => Shipped<RegularScoring>().pointsForAverageMoves);
        pointsForAverageTime = Sensible(pointsForAverageTime, pointsForAverageTime is > 0 and < 1,
            nameof(pointsForAverageTime), () => Shipped<RegularScoring>().pointsForAverageTime);
        deckToTableauScore = InRange(deckToTableauScore, nameof(deckToTableauScore), -MostPoints, MostPoints);
        deckToFoundationScore = InRange(deckToFoundationScore, nameof(deckToFoundationScore), -MostPoints, MostPoints);
        tableauToFoundationScore =
            InRange(tableauToFoundationScore, nameof(tableauToFoundationScore), -MostPoints, MostPoints);
        turnoverScore = InRange(turnoverScore, nameof(turnoverScore), -MostPoints, MostPoints);
    }
}
