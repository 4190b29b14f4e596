namespace Ziduridi.DailyChallenge;

/// <summary>A marker for the object that shows a best score; it has no behaviour.</summary>
public sealed class BestScoreAnimator : Component;
