using Ziduridi.Scoring;

namespace Ziduridi;

// Winning, giving up and completing by itself.
public sealed partial class GameManager
{
    private Action<bool>? gameEndHandler;

    /// <summary>Raised at every check that finds no face-down card in the tableau.</summary>
    public event Action? onAlmostWin;

    /// <summary>Raised at a win, before the best score is taken.</summary>
    public event Action? OnBeforeWin;

    public event Action? OnWin;

    /// <summary>Raised when a game without a handler ends: its moves, seconds and whether it was won.</summary>
    public event Action<int, int, bool>? OnGameEnd;

    public event Action<bool>? CanAutoCompleteChanged;

    public bool IsWin { get; private set; }

    public bool CanAutoComplete
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            CanAutoCompleteChanged?.Invoke(value);
        }
    } = true;

    public void CheckWin()
    {
        if (!ControlsEnabled || IsIniting)
            return;

        if (transitionPlaces.Any(pile => pile.GetHiddenCardsIndex() > 0))
        {
            CanAutoComplete = false;
            return;
        }

        onAlmostWin?.Invoke();
        CanAutoComplete = Settings.AutoComplete && !IsGameEnded;
        CheckGameEnd();
    }

    public void AutoComplete()
    {
        if (!CanAutoComplete || !Settings.AutoComplete)
            CheckGameEnd();
        else if (AcceptsMoves && !IsAnyCardMoving)
            StartOnBoard(boardDisplayController.FinishAnimation());
    }

    /// <summary>Books a game in progress as lost.</summary>
    public void AbandonGame()
    {
        if (HasGame)
            GameEnd(isWin: false);
    }

    internal void GameEnd(bool isWin)
    {
        (isPlaying, CanAutoComplete, IsGameEnded) = (false, false, true);
        Statistics.SetStatistics(history.Count, (int)GameTime, isWin);
        if (GameTime > 0)
            SendEvent("game_finished", (int)GameTime);

        if (isWin)
        {
            IsWin = true;
            OnBeforeWin?.Invoke();
            Statistics.TryUpdateBestScore(ScoringController.Scores);
            OnWin?.Invoke();
        }
        else
        {
            ScoringController.GameLost();
        }

        (gameEndHandler ?? EndGame)(isWin);
    }

    private void EndGame(bool isWin) => OnGameEnd?.Invoke(history.Count, (int)GameTime, isWin);

    private void CheckGameEnd()
    {
        if (!IsGameEnded && finishPlaces.All(place => place.Cards.Count == Card.KINDS_AMOUNT))
            GameEnd(isWin: true);
    }
}
