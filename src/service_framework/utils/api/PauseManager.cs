namespace Quay.Utils.Runtime;

/// <summary>Relays pauses and changes of focus to code that is not a component itself.</summary>
public sealed class PauseManager : QSingleton<PauseManager>
{
    private bool currentFocus;

    /// <summary>True at a pause, false at a resume.</summary>
    public event Action<bool>? OnAppPause;

    /// <summary>Raised once for each real change, although a pause is reported as a loss of focus too.</summary>
    public event Action<bool>? OnApplicationFocusChange;

    protected override void OnPause(bool isPaused)
    {
        OnAppPause?.Invoke(isPaused);
        OnFocus(!isPaused);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus == currentFocus)
            return;

        currentFocus = hasFocus;
        OnApplicationFocusChange?.Invoke(hasFocus);
    }
}
