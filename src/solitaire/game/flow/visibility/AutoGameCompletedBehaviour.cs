/// <summary>Does something while the game is completed, and undoes it while it is not.</summary>
public abstract class AutoGameCompletedBehaviour : Component
{
    public required GameSettings gameSettings { get; init; }

    public void OnBehaviour(bool isOn)
    {
        if (isOn)
            DoBehaviour();
        else
            UndoBehaviour();
    }

    protected abstract void DoBehaviour();

    protected abstract void UndoBehaviour();

    protected override void OnCreate()
    {
        gameSettings.OnGameCompleted += OnGameCompletedAction;
        // Subscribing reports only later changes, so the present state is applied here, which
        // calls DoBehaviour or UndoBehaviour at once.
        OnGameCompletedAction();
    }

    protected override void OnDestroy() => gameSettings.OnGameCompleted -= OnGameCompletedAction;

    /// <summary>
    /// Reads the flag afresh instead of assuming completion, so a raise with IsCompleted false
    /// undoes the behaviour.
    /// </summary>
    private void OnGameCompletedAction() => OnBehaviour(gameSettings.IsCompleted);
}
