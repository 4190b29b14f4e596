/*
 * Maps each of five parameter keys to a function, filled in OnCreate. The functions run when a
 * value is asked for, so an event gets the counts of that moment.
 */
using Oakline.Analytics;
using Ziduridi.Scoring;

namespace Ziduridi.Analytics;

/// <summary>Gives analytics events the counts of games and the moves and score of the current one.</summary>
public sealed class IngameAnalyticsSource : Component, IAnalyticsParameterValueProvider
{
    private readonly Dictionary<ParameterNameSource, Func<object>> providers = new(5);

    public required ParameterNameSource gamesFinishedKey { get; init; }
    public required ParameterNameSource gamesStartedKey { get; init; }
    public required ParameterNameSource gamesWonKey { get; init; }
    public required ParameterNameSource movesKey { get; init; }
    public required ParameterNameSource scoreKey { get; init; }

    /// <exception cref="KeyNotFoundException">The parameter is none of the five.</exception>
    public object GetAnalyticsParameterValue(ParameterNameSource key) => providers[key]();

    protected override void OnCreate()
    {
        try
        {
            providers.Add(gamesFinishedKey, static () => Statistics.TotalFinished);
            providers.Add(gamesStartedKey, static () => Statistics.TotalStarts);
            providers.Add(gamesWonKey, static () => Statistics.TotalWins);
            // Without a game manager in the loaded scenes this reports 0 moves and does not throw.
            providers.Add(movesKey, static () => Scenes.Find<GameManager>()?.MovesCount ?? 0);
            providers.Add(scoreKey, static () => ScoringController.Scores);
        }
        catch (ArgumentException)
        {
            // Add throws for a key that is null or already present. The providers after it are
            // then left out, and asking for one of them throws KeyNotFoundException.
            Log.Error("Providers not filled correctly!");
        }
    }
}
