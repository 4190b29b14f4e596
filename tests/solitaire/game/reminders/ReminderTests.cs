/*
 * Checks which reminders are pending after the app is minimised, what becomes of them when they
 * fall due, and how an opening notification is reported to analytics. xUnit builds a new instance
 * for each case, so each gets its own app, with translations and reminder services set up at
 * launch. The planning tests change settings or config first, then call MinimizeAt, which moves
 * the clock and leaves the app, and then read Pending. That order matters because the plan is made
 * at the moment of minimising.
 */
using Oakline.Analytics;
using Oakline.i18n;
using Oakline.Interaction.Notification;
using Quay.Utils.Runtime.Configs.API;
using Solitaire.Game.Tests.Persistence;
using Solitaire.Platform.Notifications;

namespace Solitaire.Game.Tests.Reminders;

public sealed class ReminderTests : IDisposable
{
    private readonly TestApp _app = RecordsApp.LaunchWith(root =>
    {
        TranslationManager.Initialize();
        ReminderServices.Build(root);
    });

    private static List<Notification> Pending => [.. NotificationCenter.Current.Pending];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Minimising_plans_today_and_the_next_seven_days_and_restoring_clears_them()
    {
        MinimizeAt(14);

        Assert.Equal(Enumerable.Range(0, 8), Pending.Select(reminder => (reminder.FireTime - Clock.Now.Date).Days));
        Assert.Equal(18, Hour(Pending[0]));
        // Today's reminder has the fixed hour 18, while the later ones may fall on any half hour
        // from 15:00 to 17:30, so only membership can be checked.
        Assert.All(Pending[1..], reminder => Assert.Contains(Hour(reminder), (double[])[15, 15.5, 16, 16.5, 17, 17.5]));
        Assert.Equal(4, Pending[..4].DistinctBy(reminder => reminder.Title).Count());
        Assert.Matches("""^\{"id":"\w+","uid":-2147483647,"data":""\}$""", Pending[0].IntentData);

        _app.Restore();
        Assert.Empty(Pending);
    }

    [Fact]
    public void A_reminder_that_falls_due_while_minimised_is_shown_once_and_none_after_a_relaunch()
    {
        MinimizeAt(14);
        // Kept now because the queue is expected to be empty by the time the title and text are
        // compared.
        var first = Pending[0];

        // 14:00 plus four hours is 18:00, when today's reminder falls due. The three days after
        // quitting pass over further planned times, yet the relaunch may add nothing to what was
        // shown.
        _app.Host.Clock.Advance(TimeSpan.FromHours(4));
        _app.Step(3);
        _app.Quit();
        _app.Host.Clock.Advance(TimeSpan.FromDays(3));
        _app.Launch().Step(3);

        Assert.Equal([(first.Title, first.Text)], _app.Host.Notifications);
        Assert.Empty(Pending);
    }

    [Fact]
    public void The_notifications_switch_governs_the_reminders_across_launches()
    {
        SharedRecords.ApplicationSettings.SetNotifications(false);
        _app.RelaunchAndLoad();
        MinimizeAt(14);
        Assert.Empty(Pending);

        _app.Restore();
        SharedRecords.ApplicationSettings.SetNotifications(true);
        _app.Minimize();
        Assert.Equal(8, Pending.Count);
    }

    /// <summary>
    /// A row without hours leaves the params array empty and so expects no reminder. Leaving at
    /// 16.9 still gets today's 18:00, leaving at 17 does not; with daysToRepeat 2 the latter keeps
    /// just the two following days. The rows with extreme safeMargin values show that the margin
    /// arithmetic must not overflow.
    /// </summary>
    [Theory]
    [InlineData(16.9, """{"daysToRepeat": 0}""", 18.0)]
    [InlineData(17, """{"daysToRepeat": 0}""")]
    [InlineData(17, """{"daysToRepeat": 2, "safeTimeStart": "19:00"}""", 18.0, 18.0)]
    [InlineData(17, """{"daysToRepeat": 1, "fireTimeStep": 0}""", 15.0)]
    [InlineData(17.9, """{"daysToRepeat": 0, "safeMargin": -2147483648}""", 18.0)]
    [InlineData(14, """{"daysToRepeat": 0, "safeMargin": 2147483647}""")]
    [InlineData(17, """{"daysToRepeat": 1, "safeTimeStart": "17:00", "isFireTimeRandomized": false}""", 15.0)]
    [InlineData(14, """{"isActive": false}""")]
    [InlineData(14, """{"notifications": [{"isActive": false}]}""")]
    [InlineData(14, """{"notifications": [{"id": "no texts"}]}""")]
    public void The_config_decides_the_hours(double leavesAt, string json, params double[] hours)
    {
        QConfigs.GetConfig<LocalNotificationsConfig>()!.ApplyJson(json);

        MinimizeAt(leavesAt);

        Assert.Equal(hours, Pending.Select(Hour));
    }

    [Fact]
    public void A_config_that_asks_for_too_many_days_plans_a_year_of_them()
    {
        QConfigs.GetConfig<LocalNotificationsConfig>()!.ApplyJson("""{"daysToRepeat": 100000}""");

        MinimizeAt(14);

        // The 365 days that the value is cut to, plus today.
        Assert.Equal(366, Pending.Count);
        Assert.Equal(365, (Pending[^1].FireTime - Clock.Now.Date).Days);
        Assert.Contains("[Config] LocalNotificationsConfig.daysToRepeat is out of range: 100000 is read as 365.",
            _app.LogLines);
    }

    [Fact]
    public void A_config_whose_window_is_no_time_of_day_is_refused_whole()
    {
        // The valid isActive false stands beside an unreadable time. Reminders still being planned
        // shows that neither value was taken over.
        QConfigs.GetConfig<LocalNotificationsConfig>()!.ApplyJson("""{"isActive": false, "safeTimeEnd": "x"}""");

        MinimizeAt(14);

        Assert.NotEmpty(Pending);
    }

    [Theory]
    [InlineData("""{"id":"themes","uid":4,"data":""}""", "notification", "themes")]
    [InlineData("{not json", "", "")]
    [InlineData("null", "", "")]
    [InlineData(null, "", "")]
    public void The_opening_notification_is_reported_until_it_is_read(string? intent, string presence, string id)
    {
        NotificationCenter.Current.OpeningIntentData = intent;
        var provider = Scenes.Find<NotificationEventProvider>()!;

        Assert.Equal(presence, provider.GetAnalyticsParameterValue(provider.presenceKey));
        Assert.Equal(id, provider.GetAnalyticsParameterValue(EGenericID.push_id));
        provider.MarkAsRead();
        Assert.Equal("", provider.GetAnalyticsParameterValue(provider.presenceKey));
    }

    /// <summary>
    /// Rounding to two decimals lets hours such as 15.5 be compared exactly.
    /// </summary>
    private static double Hour(Notification reminder) => Math.Round(reminder.FireTime.TimeOfDay.TotalHours, 2);

    private void MinimizeAt(double hour)
    {
        _app.Host.Clock.SetUtcNow(new DateTimeOffset(Clock.UtcNow.Date.AddHours(hour), TimeSpan.Zero));
        _app.Minimize();
    }
}
