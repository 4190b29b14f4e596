/*
 * Follows exceptions from the logging calls to the report files in the "crashes" folder, within
 * one run and across a relaunch.
 */
using Quay.CrashreportAppCenter;

public sealed class CrashReportTests
{
    [Fact]
    public void Each_distinct_exception_leaves_one_report_and_only_the_latest_are_kept()
    {
        using var app = FrameworkApp.Start();
        List<string> Reports() => [.. Directory.GetFiles(app.DataFile("crashes")).Order().Select(File.ReadAllText)];

        QCrashreportAppCenter.SetCustomKey("mode", "daily");
        QCrashreportAppCenter.LogException(new IOException("handled"));
        QCrashreportAppCenter.GenerateTestCrash();
        QCrashreportAppCenter.GenerateTestCrash();
        // Two equal test crashes end up as one report, which is looked for only after this step.
        app.CatchLoggedExceptions(() => app.Step());
        Assert.Collection(Reports(),
            report => Assert.Contains("handled\nmode: daily", report),
            report => Assert.Contains("Test crash", report));

        app.Relaunch();
        for (var i = 0; i < 30; i++)
            QCrashreportAppCenter.LogException(new IOException($"number {i}"));
        // Of 30 new reports 20 stay, and the second count shows that those from before the
        // relaunch made room too.
        Assert.Equal(20, Reports().Count(report => report.Contains("number")));
        Assert.Equal(20, Reports().Count);
    }
}
