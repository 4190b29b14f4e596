namespace Ziduridi.DailyChallenge;

public partial class ChallengeSeedProvider
{
    /// <summary>A list of seeds ordered by difficulty; a bucket is the lines from x up to, but without, y.</summary>
    public interface ISeedSource
    {
        int Length { get; }

        (int x, int y) GetRealDifficultyBucketSize(int maxSearchLimit, int difficulty, int minBucketSize);

        int GetRandomSeed((int x, int y) bucket, Random random);
    }
}
