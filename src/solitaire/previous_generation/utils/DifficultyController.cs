namespace Ziduridi.Utils;

/// <summary>A marker without behaviour; the game manager chooses the difficulty.</summary>
public sealed class DifficultyController : Component;
