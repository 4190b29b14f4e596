/// <summary>The score keeper of the draw-one scene.</summary>
public sealed class ScoringManagerDraw1 : ScoringManager;
