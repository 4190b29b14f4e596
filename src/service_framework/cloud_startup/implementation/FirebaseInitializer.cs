/*
 * Starts the cloud app after an asynchronous dependency check. Init begins the check, and
 * MainThread.WhenDone passes the task to Complete, which keeps the app and raises the success
 * event, or logs the reason and raises the failure event. After a failure Init can be called
 * again.
 */
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform.Cloud;

namespace Quay.InitFirebase;

/// <summary>Runs one dependency check at a time, and keeps the app once a check has passed.</summary>
public sealed class FirebaseInitializer(Func<Task<DependencyStatus>> checkDependencies) : IFirebaseInitializer
{
    private static readonly QLogPrefix logPrefix = new("FirebaseInitializer");

    private CloudApp? firebaseApp;
    private bool isInitializing;

    public FirebaseInitializer() : this(CloudApp.CheckDependenciesAsync)
    {
    }

    public event Action? OnInitializationSuccess;
    public event Action? OnInitializationFailure;

    public bool IsInitialized => firebaseApp is not null;

    public void Init()
    {
        if (IsInitialized || isInitializing)
            return;

        isInitializing = true;
        QLog.Log(logPrefix, "Firebase init start.");
        MainThread.WhenDone(checkDependencies(), Complete);
    }

    private void Complete(Task<DependencyStatus> check)
    {
        // Success is tested before Result, because reading Result of a failed or cancelled task
        // throws.
        if (check is { IsCompletedSuccessfully: true, Result: DependencyStatus.Available })
        {
            // Set before the event, so handlers already see IsInitialized as true.
            firebaseApp = CloudApp.Default;
            Log.GuardEach(OnInitializationSuccess);
            QLog.Log(logPrefix, "Firebase initialized");
        }
        else
        {
            var status = check.IsCompletedSuccessfully ? $"{check.Result}" : FirebaseUtils.GetFullErrorMessage(check);
            QLog.LogError(
                logPrefix, $"Could not resolve all Firebase dependencies: {status}. Firebase SDK not safe for usage.");
            Log.GuardEach(OnInitializationFailure);
            QLog.LogError(logPrefix, "Unable to initialize Firebase");
        }

        // Cleared only after the handlers, so an Init call made inside a failure handler returns
        // without starting a check.
        isInitializing = false;
    }
}
