/// <summary>The one spinner that any code can show without a reference to it.</summary>
public sealed class GlobalLoadingThrobber : LoadingThrobberController
{
    public static LoadingThrobberController? Instance { get; private set; }

    /// <summary>
    /// Hides the inherited instance method for calls by type name. Without an instance the request
    /// is dropped, and onCompleted never runs.
    /// </summary>
    public static new void Show(Func<bool>? condition, Action? onCompleted)
    {
        if (Instance is null)
            Log.Info("There is NOT any instance of that singleton.");
        else
            Instance.Show(condition, onCompleted);
    }

    protected override void OnCreate()
    {
        // A later copy leaves before the base can switch its owner's visibility.
        if (Instance is not null)
        {
            Log.Info("There is already instance of that singleton.");
            Destroy();
            return;
        }

        Instance = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        // A destroyed copy must not clear the reference to the spinner in use.
        if (Instance == this)
            Instance = null;
    }
}
