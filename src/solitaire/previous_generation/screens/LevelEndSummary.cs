/*
 * Plays the score animation of the end screen each time it is enabled. OnEnable picks the objects
 * to show, clears what an earlier showing left and starts BonusAnimationRoutine, which counts the
 * time bonus first, then the score and the best side by side, and last pops the tag of a new best.
 * The score read from ScoringController already contains the bonus, so the routine subtracts it to
 * get the number to start from.
 */
using Quay.Utils.Runtime;
using Ziduridi.Scoring;
using static Ziduridi.InvariantText;

namespace Ziduridi.UI;

/// <summary>Counts a won game's time bonus into its score, and the score into the best, when shown.</summary>
public sealed class LevelEndSummary : Component
{
    /// <summary>
    /// Finished routines stay in the set until the next ResetState, which stops and forgets them
    /// together.
    /// </summary>
    private readonly HashSet<Routine?> runningRoutines = [];

    public required Label scoresText { get; init; }
    public required Label bestScoreText { get; init; }
    public required Label timeBonusLabel { get; init; }
    public required Label timeBonusValue { get; init; }
    public required Color accentColor { get; init; }
    public required Graphic newBestTagGraphic { get; init; }
    public required SceneObject newBestTagObject { get; init; }
    public required SceneObject bestScoreObject { get; init; }
    public required SceneObject scoreObject { get; init; }
    public required SceneObject noScoreObject { get; init; }
    public required SceneObject timeBonusStart { get; init; }
    public required SceneObject timeBonusFadeoutTarget { get; init; }

    /// <summary>The share of a fade that passes in a frame.</summary>
    public float animationSpeed { get; init; } = 0.5f;

    /// <summary>The share of a one-digit count that passes in a frame.</summary>
    public float countingSpeed { get; init; } = 0.005f;

    protected override void OnEnable()
    {
        var option = Settings.CurrentScoring;
        var isScored = option != Settings.ScoringOption.NONE;
        scoreObject.SetActive(isScored);
        bestScoreObject.SetActive(isScored);
        noScoreObject.SetActive(!isScored);
        // Comes before the early return, so that counts left from an earlier showing stop in an
        // unscored game too.
        ResetState();
        if (!isScored)
            return;

        // The score that the record replaced is the one to beat only for the game that set the record.
        var lastBest = Statistics.LastWinSetBestScore
            ? Statistics.GetLastBestScore(option)
            : Statistics.GetBestScore(option);
        bestScoreText.Text = ScoreText(lastBest, Settings.IsVegas);
        var bonus = Settings.Timed ? ScoringController.TimeBonus : 0;
        Run(BonusAnimationRoutine(ScoringController.Scores, bonus, lastBest, Settings.IsVegas));
    }

    private static string ScoreText(int score, bool vegasScoring) => Format(vegasScoring ? "{0}$" : "{0}", score);

    /// <summary>
    /// Waits a frame, then calls the target once a frame. The closing call makes the end exact
    /// whatever the speed: 0.5 gives 0, 0.5 and 1, while 0.3 gives 0, 0.3, 0.6, 0.9 and 1.
    /// </summary>
    private static IEnumerator Animate(Action<float> target, float speed)
    {
        yield return null;
        for (var t = 0f; t < 1; t += speed)
        {
            target(t);
            yield return null;
        }

        target(1);
    }

    /// <summary>
    /// Routines that run side by side must start here, or ResetState could not stop them.
    /// </summary>
    private Routine? Run(IEnumerator steps)
    {
        var routine = CoroutineManager.StartCoroutine(steps);
        runningRoutines.Add(routine);
        return routine;
    }

    private void ResetState()
    {
        foreach (var routine in runningRoutines)
            routine?.Stop();
        runningRoutines.Clear();
        newBestTagObject.SetActive(false);
        timeBonusValue.Owner.Position = timeBonusStart.Position;
        newBestTagGraphic.Color = timeBonusLabel.Color = timeBonusValue.Color = Color.Clear;
    }

    private IEnumerator BonusAnimationRoutine(int totalScore, int scoreBonus, int lastBest, bool vegasScoring)
    {
        // From here on the total is above the bonus or both are 0, so the count never starts below
        // 0.
        if (totalScore <= scoreBonus)
            totalScore = scoreBonus = 0;

        // With a total of 150 and a bonus of 50, the label starts at 100 and later counts up to
        // 150.
        DisplayScoring(totalScore - scoreBonus, vegasScoring);
        if (scoreBonus > 0)
        {
            yield return FadeInTimeBonus();
            yield return CountTimeBonus(scoreBonus);
            yield return FadeOutBonus();
        }

        // Both counts start before either is awaited, so they run together, and the tag waits for
        // the slower one.
        var bestCount = Run(CountBest(lastBest, totalScore, vegasScoring));
        var scoreCount = Run(CountScore(totalScore - scoreBonus, totalScore, vegasScoring));
        yield return bestCount;
        yield return scoreCount;

        DisplayScoring(totalScore, vegasScoring);
        // A score that only equals the best gets no tag.
        if (lastBest < totalScore)
            yield return PopNewBestTag();
    }

    private void DisplayScoring(int scores, bool vegasScoring) => scoresText.Text = ScoreText(scores, vegasScoring);

    private void ShowBonus(float alpha) => timeBonusLabel.Color = timeBonusValue.Color = accentColor.WithAlpha(alpha);

    private IEnumerator FadeInTimeBonus()
    {
        timeBonusValue.Text = "+0";
        return Animate(ShowBonus, animationSpeed);
    }

    private IEnumerator CountTimeBonus(int bonus) =>
        Count(bonus, counted => timeBonusValue.Text = Format("+{0}", counted));

    /// <summary>
    /// Moves the value to its target while both bonus texts fade out.
    /// </summary>
    private IEnumerator FadeOutBonus() => Animate(
        t =>
        {
            timeBonusValue.Owner.Position = Vector3.Lerp(timeBonusStart.Position, timeBonusFadeoutTarget.Position, t);
            ShowBonus(1 - t);
        },
        animationSpeed);

    /// <summary>
    /// Ends at once when the best was not beaten, which leaves the text that OnEnable set.
    /// </summary>
    private IEnumerator CountBest(int lastBest, int newBest, bool vegasScoring)
    {
        Log.Info(Format("LaseBest: {0} total: {1}", lastBest, newBest));
        if (lastBest >= newBest)
            yield break;

        Log.Info(Format("delta: {0}", newBest - lastBest));
        yield return Count(newBest - lastBest, counted =>
        {
            bestScoreText.Text = ScoreText(lastBest + counted, vegasScoring);
            Log.Info(Format("CURRENT: {0}", lastBest + counted));
        });
    }

    private IEnumerator CountScore(int from, int to, bool vegasScoring) =>
        Count(to - from, counted => DisplayScoring(from + counted, vegasScoring));

    /// <summary>
    /// The cast cuts off fractions, so the full amount shows only once t reaches 1: for 7, a t of
    /// 0.5 shows 3.
    /// </summary>
    private IEnumerator Count(int amount, Action<int> show) =>
        Animate(t => show((int)(amount * t)), GetRelativeCountingSpeed(Format("{0}", amount).Length));

    /// <summary>
    /// Longer numbers count more slowly: at the default speed one digit takes about 200 frames,
    /// three digits about 600.
    /// </summary>
    private float GetRelativeCountingSpeed(int length) => countingSpeed / length;

    private IEnumerator PopNewBestTag()
    {
        newBestTagObject.SetActive(true);
        yield return Animate(
            t => newBestTagGraphic.Color = Color.Lerp(accentColor, Color.White, t).WithAlpha(t), animationSpeed);
        // Leaves the tag fully white for a frame before it takes the accent colour.
        yield return null;
        newBestTagGraphic.Color = accentColor;
    }
}
