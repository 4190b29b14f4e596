using Quay.Utils.Runtime.Configs.API;

/// <summary>A scoring without bonuses: the total is the running score.</summary>
public class ScoringSetupConfig : AbstractConfig
{
    public int CalcaulteTimeScore(float time) => 0;

    public int CalcaulteMovesScore(int move) => 0;

    public int CalcaulteTotalScore(int scores, float time, int moves) => scores;
}
