/*
 * Checks when the player may be asked for a rating and what each answer leads to.
 * RequestsOfAWinner sets small limits on the shared controller and calls CanShowRater repeatedly,
 * so a whole pacing pattern reads as one string of dots and crosses.
 */
using Ziduridi;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class RatingJourneys
{
    [Fact]
    public void Requests_are_paced_within_a_session_and_limited_in_all()
    {
        using var player = AtDeal();
        // Two refusals, a grant, three refusals, a second grant; the session's limit of two then
        // refuses the rest.
        Assert.Equal("..X...X......", RequestsOfAWinner(13));

        player.Relaunch();
        // A relaunch opens a new session but keeps the total, so only the third grant of three is
        // left.
        Assert.Equal("..X.......", RequestsOfAWinner(10));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    public void Only_a_streak_with_a_win_in_this_session_counts(int winsInSession, int streak)
    {
        using var player = AtDeal();
        (Profile.GamesWonInSession, Profile.CurrentStreak) = (winsInSession, streak);

        Assert.False(RateUsController.Instance!.CanShowRater());
        Assert.Equal(0, RateUsController.SessionTries);
    }

    [Theory]
    [InlineData("close", "..X", null)]
    [InlineData("Star 3", "...", false)]
    [InlineData("Star 4", "...", true)]
    public void A_star_ends_the_requests_and_the_cross_puts_them_off(string answer, string later, bool? opensStore)
    {
        using var player = AtDeal();
        RateUsController.Instance!.Show();
        player.Press(answer);

        Assert.Empty(OpenPopups);
        // Null means that no address was opened at all, false that one was opened outside the
        // store.
        Assert.Equal(opensStore, player.App.Host.OpenedUrls.SingleOrDefault()?.ToString().Contains("/store/"));
        Assert.Equal("rate_us_later", player.App.ReceivedEventNames("firebase").Last(name => name.StartsWith("rate")));
        Assert.Equal(later, RequestsOfAWinner(3));
    }

    /// <summary>An X for each request that is granted, a dot for each that is refused.</summary>
    private static string RequestsOfAWinner(int count)
    {
        var rules = RateUsController.Instance!;
        var limits = rules.raterSettings;
        (limits.initialWinsDelay, limits.laterWinsDelay) = (2, 3);
        (limits.maxImpressionsPerSession, limits.maxTotalImpressions) = (2, 3);
        // Both must be above zero, or every request is refused whatever the delays.
        Profile.GamesWonInSession = Profile.CurrentStreak = 1;
        return string.Concat(Enumerable.Range(0, count).Select(_ => rules.CanShowRater() ? 'X' : '.'));
    }
}
