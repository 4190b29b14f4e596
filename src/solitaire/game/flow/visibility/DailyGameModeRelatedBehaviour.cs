/// <summary>Does something in daily games, and undoes it in all others.</summary>
public abstract class DailyGameModeRelatedBehaviour : AutoGameModeBehaviour
{
    protected abstract void DoBehaviour();

    protected abstract void UndoBehaviour();

    protected override void OnGameModeBehaviour(int gameMode)
    {
        if (gameMode is GameModes.DAILY_DRAW1 or GameModes.DAILY_DRAW3)
            DoBehaviour();
        else
            UndoBehaviour();
    }
}
