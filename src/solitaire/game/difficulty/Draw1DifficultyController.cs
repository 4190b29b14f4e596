/// <summary>The adaptive difficulty of draw-one games.</summary>
public sealed class Draw1DifficultyController : DrawModeDifficultyController;
