/// <summary>The adaptive difficulty of draw-three games.</summary>
public sealed class Draw3DifficultyController : DrawModeDifficultyController;
