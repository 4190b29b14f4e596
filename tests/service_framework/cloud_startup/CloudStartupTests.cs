/*
 * Exercises the start of the cloud services from two sides: an initializer fed with scripted
 * dependency checks, and the static entry point that runs callbacks. Each test launches an empty
 * app and steps it to let pending outcomes arrive.
 */
using Quay.InitFirebase;
using Solitaire.Platform.Cloud;

public sealed class CloudStartupTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_faulted_check_is_a_failure_and_can_be_tried_again()
    {
        // Only two answers are queued, so the doubled `Init` calls and the third round, after the
        // success, must not ask for another check.
        var checks = new Queue<Task<DependencyStatus>>(
            [Task.FromException<DependencyStatus>(new IOException()), Task.FromResult(DependencyStatus.Available)]);
        var initializer = new FirebaseInitializer(checks.Dequeue);
        List<string> events = [];
        initializer.OnInitializationFailure += () => events.Add("failure");
        initializer.OnInitializationSuccess += () => events.Add("success");

        for (var round = 0; round < 3; round++)
        {
            initializer.Init();
            initializer.Init();
            _app.Step();
        }

        Assert.Equal(["failure", "success"], events);
    }

    [Fact]
    public void A_callback_runs_once_whether_it_comes_before_the_start_or_after()
    {
        var calls = 0;
        QInitFirebase.Init(() => calls++);
        _app.Step();
        Assert.Equal(1, calls);

        // No step follows: once started, the callback runs inside the call.
        QInitFirebase.Init(() => calls++);
        Assert.Equal(2, calls);
    }
}
