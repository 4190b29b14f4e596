/*
 * Turns game results into a moving difficulty, and that difficulty into the seed of the next deal.
 * A win, loss or restart is weighed with drawScoring and passed to drawMeter, which may then shift
 * its difficulty. GenerateSeed reads that difficulty and draws from the matching lines of
 * gameInfos. No member checks the three fields for null, so they must be filled before use.
 */
using Ziduridi.Data;
using Ziduridi.Utils;

/// <summary>Joins the meter, the weights and the seed list of one draw mode.</summary>
public abstract class DrawModeDifficultyController : DifficultyControllerModified
{
    private DifficultyMeter drawMeter = null!;
    private DifficultyDriverConfig drawScoring = null!;
    private GameInfosContainer gameInfos = null!;

    public override float CurrentBalance => drawMeter.Balance;
    public override int CurrentDifficulty => drawMeter.Difficulty;
    public override DifficultyMeter CurrentMeter => drawMeter;
    public override DifficultyDriverConfig CurrentDriver => drawScoring;
    public override GameInfosContainer CurrentGameInfos => gameInfos;

    /// <summary>
    /// _currentScore is 0 until the first Record and winBase after it: with winBase 2 and
    /// losePenalty -5, a first loss weighs -5 and a later one -3.
    /// </summary>
    public override void RecordFail() => Record(_currentScore + drawScoring.losePenalty);

    public override void RecordWin() => Record(_currentScore + drawScoring.winBonus);

    public override void RecordRestart() => Record(drawScoring.restartPoints);

    public void ResetState() => _currentScore = drawScoring.winBase;

    /// <summary>
    /// While the meter has no difficulty yet (-1), the draw ranges over the whole list instead of
    /// one bucket.
    /// </summary>
    public override int GenerateSeed() => CurrentDifficulty == DifficultyMeter.MeterState.NO_DIFFICULTY
        ? gameInfos.GetRandomSeed((0, gameInfos.Length - 1))
        : GetDifficultySeed(CurrentDifficulty);

    public int GetDifficultySeed(int difficulty) => gameInfos.GetRandomSeed(BucketOf(difficulty));

    public int GetDifficultySeed(int difficulty, Random generator) =>
        gameInfos.GetRandomSeed(BucketOf(difficulty), generator);

    private void Record(float weight)
    {
        drawMeter.RecordProgress(weight);
        ResetState();
    }

    private (int x, int y) BucketOf(int difficulty) => gameInfos.GetRealDifficultyBucketSize(
        gameInfos.Length, difficulty, Configuration.Config.minDifficultyBucketSize);
}
