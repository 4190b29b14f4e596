/// <summary>Answers the hint button with the next useful move, or declares the game lost when there is none.</summary>
public sealed class HintManager : Component
{
    public const float SAFE_INTERVAL = 5;

    public static event Action? UsedHint;

    public required BoardModified board { get; init; }
    public required BoardVisuals visuals { get; init; }

    public static void NoMoreMoves() => Bus.Dispatch<GameplayManager.OnGameLose>();

    public void ShowHint()
    {
        if (board.GetAvailableMove(out var move))
        {
            visuals.HighlightMove(move);
            UsedHint?.Invoke();
        }
        else if (!board.CheckIfGameIsWon())
        {
            NoMoreMoves();
        }
    }

    protected override void OnStart() => Bus.Subscribe<OnShowHint>(ShowHint);

    protected override void OnDestroy() => Bus.Unsubscribe<OnShowHint>(ShowHint);

    private void ShowHint(OnShowHint message) => ShowHint();

    /// <summary>Asks for a hint.</summary>
    public readonly record struct OnShowHint;

    /// <summary>Says that no useful move is left.</summary>
    public readonly record struct OnNoMoreMoves;
}
