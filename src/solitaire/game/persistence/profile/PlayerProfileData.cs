/// <summary>What is saved of the <see cref="PlayerProfile"/>.</summary>
[Serializable]
public sealed class PlayerProfileData
{
    /// <summary>
    /// PlayerProfile.GenerateDataFile fills these fields and Apply reads them back, so a field
    /// added here needs a line in both.
    /// </summary>
    public bool FTUX;
    public int GamesPlayed;
    public int GamesWon;
    public int GamesWonToNextPuzzle;
    public int Puzzles;
    public int CurrentStreak;
    public int TotalMoves;
    public int DailyTrophies;
    public float TotalTime;
    public int BackgroundLayout;
    public int CardsLayout;
    public int BestScore;
}
