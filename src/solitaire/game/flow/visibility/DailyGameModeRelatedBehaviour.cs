/// <summary>Does something in daily games, and undoes it in all others.</summary>
public abstract class DailyGameModeRelatedBehaviour : AutoGameModeBehaviour
{
    protected abstract void DoBehaviour();

    protected abstract void UndoBehaviour();

    protected override void OnGameModeBehaviour(int gameMode)
    {
        if (GameModes.IsDaily(gameMode))
            DoBehaviour();
        else
            UndoBehaviour();
    }
}
