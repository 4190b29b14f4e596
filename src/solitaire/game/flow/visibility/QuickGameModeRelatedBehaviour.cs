/// <summary>Does something in quick games, and undoes it in all others.</summary>
public abstract class QuickGameModeRelatedBehaviour : AutoGameModeBehaviour
{
    protected abstract void DoBehaviour();

    protected abstract void UndoBehaviour();

    protected override void OnGameModeBehaviour(int gameMode)
    {
        if (GameModes.IsQuick(gameMode))
            DoBehaviour();
        else
            UndoBehaviour();
    }
}
