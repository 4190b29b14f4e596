/// <summary>The build indices of the game's scenes, and the size of the smallest choice of seeds.</summary>
public sealed class Config
{
    public int Draw1SceneIndex;
    public int Draw3SceneIndex;
    public int UISceneIndex;
    public int[] tutorialLevels = [];
    public int minDifficultyBucketSize = 100;
}
