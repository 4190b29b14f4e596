/*
 * Builds and sends the events for the start and the end of a game, which differ for daily and
 * regular games. The public methods choose the kind by IsDaily; Game then collects the parameters
 * common to both, and Daily adds those of the challenge level on top. For an ending, SendResult
 * appends the outcome before sending. Without records Game and Daily return null, and nothing is
 * sent.
 */
using Oakline.Analytics;

namespace Ziduridi.Analytics;

/// <summary>The events of a game's start and end.</summary>
public sealed class GameplayEvents(SolitaireEvents.Configs? data) : EventGroup(data, EventsConst.Gameplay)
{
    /// <summary>
    /// Kept here as well, because the base class does not expose its constructor parameter to
    /// subclasses.
    /// </summary>
    private readonly SolitaireEvents.Configs? _data = data;

    /// <summary>
    /// False without records, which leads to the regular path, where Game returns null.
    /// </summary>
    private bool IsDaily => _data?.gameSettings.IsDaily == true;

    public void GameStartedEvent()
    {
        if (IsDaily)
            DailyQuestStartEvent(EventsConst.GameStarted);
        else
            RegularGameEvent(EventsConst.GameStarted);
    }

    /// <param name="looseReason">Reported only with a loss.</param>
    public void GameFinishedEvent(GameResult result, string looseReason)
    {
        if (IsDaily)
            DailyQuestFinishedEvent(EventsConst.GameFinished, result, looseReason);
        else
            RegularGameFinishedEvent(EventsConst.GameFinished, result, looseReason);
    }

    /// <summary>
    /// The empty reason is not sent, as SendResult adds a reason only to a loss.
    /// </summary>
    public void GameWinEvent() => GameFinishedEvent(GameResult.Win, "");

    public void DailyQuestStartEvent(string name) => Daily(name)?.SendEvent();

    public void RegularGameEvent(string name) => Game(name, EventsConst.RegularGame)?.SendEvent();

    public void DailyQuestFinishedEvent(string name, GameResult result, string looseReason) =>
        SendResult(Daily(name), result, looseReason);

    public void RegularGameFinishedEvent(string name, GameResult result, string looseReason) =>
        SendResult(Game(name, EventsConst.RegularGame), result, looseReason);

    private static void SendResult(GenericAnalyticsEvent? finished, GameResult result, string looseReason)
    {
        // Sends the number of the result, such as 1 for a win, so renumbering GameResult would
        // change the meaning of the events.
        finished?.Add(EventsConst.GameplayResult, (int)result);
        if (result == GameResult.Loose)
            finished?.Add(EventsConst.Context, looseReason);
        finished?.SendEvent();
    }

    private GenericAnalyticsEvent? Game(string name, string subType)
    {
        if (_data is null || Begin(name) is not { } analyticsEvent)
            return null;

        var (game, profile) = (_data.gameSettings, _data.playerProfile);
        // The values are read at the time of the call, so an ending must be reported before the
        // game's records are reset. The cast drops the fraction of the duration: 75.9 is sent as
        // 75.
        analyticsEvent
            .Add("gameplay_sub_type", subType)
            .Add("steps", game.Moves)
            .Add("score", game.Score)
            .Add("duration", (int)game.GameTime)
            .Add(EventsConst.FunnelInstanceId, game.GetGameId)
            .Add("is_draw_three", game.IsDraw3)
            .Add("background_id", profile.BackgroundLayoutId)
            .Add("cards_id", profile.CardsLayoutId);
        // Added here because this group does not override Describe.
        AddPuzzles(analyticsEvent, _data);
        return analyticsEvent;
    }

    private GenericAnalyticsEvent? Daily(string name)
    {
        if (_data is null || Game(name, EventsConst.DailyQuest) is not { } analyticsEvent)
            return null;

        // Falls back to the last level when there is no current one. With neither, the event still
        // goes out, with the game's parameters but no level's.
        if ((_data.dailyChallengeData.GetCurrentLevel() ?? _data.dailyChallengeData.GetLastLevel()) is not { } level)
        {
            Log.Warning("Daily Challenge Data not found");
            return analyticsEvent;
        }

        return analyticsEvent
            .Add(EventsConst.GameplayId, level.index)
            .Add(EventsConst.GameplayCount, level.attempt)
            .Add(EventsConst.Difficulty, level.difficultyIndex);
    }
}
