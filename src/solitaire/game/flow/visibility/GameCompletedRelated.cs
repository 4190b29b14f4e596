/// <summary>Shows its object only while the game is completed.</summary>
public sealed class GameCompletedRelated : AutoGameCompletedBehaviour
{
    protected override void DoBehaviour() => Owner.SetActive(true);

    protected override void UndoBehaviour() => Owner.SetActive(false);
}
