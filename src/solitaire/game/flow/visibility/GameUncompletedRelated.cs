/// <summary>Hides its object while the game is completed.</summary>
public sealed class GameUncompletedRelated : AutoGameCompletedBehaviour
{
    protected override void DoBehaviour() => Owner.SetActive(false);

    protected override void UndoBehaviour() => Owner.SetActive(true);
}
