/*
 * Checks which analytics events reach the outside services, and with which parameters, as games
 * are played, lost and restarted. Consent is set in the prepare step, so that the launch itself is
 * already reported. Only picks the single event of a name from one service, and Values flattens
 * chosen parameters into a line of text to compare. An exact match therefore covers the order of
 * the keys asked for as well as their values.
 */
using System.Text.Json.Nodes;
using Quay.Analytics.Runtime.API;
using Ziduridi.Analytics;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class AnalyticsJourneys
{
    [Fact]
    public void A_played_game_leaves_its_start_and_its_finish_with_every_service()
    {
        using var player = new Player(() => QAnalytics.SetConsent(true)).AwaitDeal();

        player.Win();

        foreach (var service in OutsideServices.AnalyticsServices)
        {
            var (started, finished) = (Only(player, service, "game_started"), Only(player, service, "game_finished"));
            Assert.Equal("launch", player.App.ReceivedEventNames(service)[0]);
            // Joining the keys makes their order part of the check, so a parameter that is added,
            // dropped or moved fails here.
            Assert.Equal(
                "st1 name gameplay_sub_type steps score duration funnel_instance_id is_draw_three "
                + "background_id cards_id puzzle_pieces_status puzzle_completed sku axgroup sessions online value",
                string.Join(' ', started.Select(entry => entry.Key)));
            // The finish has one parameter more than the start; gameplay_result, read below, is
            // not among the start's keys.
            Assert.Equal(started.Count + 1, finished.Count);
            Assert.Equal($"{Game.GetGameId} 0", Values(started, "funnel_instance_id steps"));
            Assert.Equal(
                $"{Game.GetGameId} regular_game {Game.Moves} {Game.Score} 1 1000 solitaire_desk unknown_unknown 1 true",
                Values(finished, "funnel_instance_id gameplay_sub_type steps score gameplay_result background_id")
                + " " + Values(finished, "sku axgroup sessions online"));
        }
    }

    [Fact]
    public void A_lost_daily_game_reports_its_level_and_the_reason()
    {
        using var player = AtDeal(prepare: () => QAnalytics.SetConsent(true));
        var levels = SharedRecords.DailyChallengeData.Levels;
        levels[0].NoticeGameWon();
        levels[1].NoticeGameLose();

        Game.OnNewGame(new DailyGameSettingsData(GameModes.DAILY_DRAW3, levels[1].seedDraw3, 0, 1, 0, 0));
        SolitaireEvents.GameplayEvents.GameFinishedEvent(GameResult.Loose, "no_moves");

        // The loss is reported as result 2, where the won game above reports 1.
        Assert.Equal("daily_quest true 1 1 1 2 no_moves", Values(Only(player, "tally", "game_finished"),
            "gameplay_sub_type is_draw_three gameplay_id gameplay_count difficulty gameplay_result context"));
    }

    [Fact]
    public void Each_launch_is_a_session_and_each_minute_of_it_a_ping()
    {
        using var player = AtDeal(prepare: () => QAnalytics.SetConsent(true));
        player.Relaunch();

        player.App.FramesPerSecond = 4;
        // At 4 frames a second, 61 seconds take 244 frames and pass one full minute, so exactly
        // one ping is due. It says session 2 because of the relaunch.
        player.App.Run(61);

        Assert.Equal("focus 2", Values(Only(player, "tally", "ping"), "st1 sessions"));
    }

    [Fact]
    public void What_the_player_opens_clicks_and_chooses_is_reported_in_order()
    {
        using var player = AtDeal(prepare: () => QAnalytics.SetConsent(true));
        // The board button is found in the world and not by a widget name, so its position is
        // projected to the screen first.
        player.Click(Camera.Main!.WorldToScreen(Scenes.Find<BoardButton>()!.Owner.Position));
        string[] tour =
        [
            "hud.hint", "hud.undo", "hud.themes", "Themes/Header/close", "hud.settings", "settings.leftHanded",
            "settings.mute", "settings.notifications", "settings.drawThree", "ui.newGame",
        ];

        Array.ForEach(tour, player.Press);
        player.SitDown().Press("hud.newGame");
        player.Press("ui.replayDeal");
        player.SitDown();

        // Other kinds of event, such as launches and pings, are filtered out by st1 before the
        // order is compared.
        var reports = player.App.ReceivedEvents("tally").Select(line => line["parameters"]!.AsObject())
            .Where(parameters => Values(parameters, "st1") is "general_action" or "gameplay")
            .Select(parameters => Values(parameters, "name button_name page_name is_enabled context"));
        // Closing the themes adds no line. Both the change of mode and the restart finish the old
        // game before the new one starts.
        Assert.Equal(
            [
                "click undo_deck", "click hint", "click undo", "page_view themes_menu", "page_view settings",
                "click left_hand true", "click mute true", "click notifications false", "click draw_three true",
                "click start_new_game", "game_finished switch_mode", "game_started",
                "page_view return_menu", "click restart", "game_finished restart", "game_started",
            ],
            reports);
    }

    /// <summary>
    /// Fails when the service received no event of that name and also when it received several.
    /// </summary>
    private static JsonObject Only(Player player, string service, string name) =>
        Assert.Single(player.App.ReceivedEvents(service), line => (string?)line["name"] == name)
            ["parameters"]!.AsObject();

    /// <summary>
    /// A key that is absent is skipped without leaving a gap, so a click without a page gives
    /// "click hint". Values are lowercased before they are joined.
    /// </summary>
    private static string Values(JsonObject parameters, string keys) =>
        string.Join(' ', keys.Split(' ').Where(parameters.ContainsKey)
            .Select(key => $"{parameters[key]}".ToLowerInvariant()));
}
