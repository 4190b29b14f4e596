/// <summary>One level of the daily quest: a deal for each draw mode, its rewards and the player's progress.</summary>
[Serializable]
public sealed class DailyLevel
{
    public int index;

    /// <summary>1 easy, 2 medium, 3 hard.</summary>
    public int difficultyIndex;

    public int seedDraw1;
    public int seedDraw3;
    public float seedDraw1Difficulty;
    public float seedD3Difficulty;
    public bool completed;

    /// <summary>How often the level was lost or restarted.</summary>
    public int attempt;

    public bool hasPuzzle;
    public bool hasTrophy;

    public void NoticeGameWon() => completed = true;

    public void NoticeGameLose() => attempt++;
}
