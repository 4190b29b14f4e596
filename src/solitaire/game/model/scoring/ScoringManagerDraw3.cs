/// <summary>The score keeper of the draw-three scene.</summary>
public sealed class ScoringManagerDraw3 : ScoringManager;
