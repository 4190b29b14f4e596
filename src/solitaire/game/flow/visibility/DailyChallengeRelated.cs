/// <summary>Shows its object only in daily games.</summary>
public sealed class DailyChallengeRelated : DailyGameModeRelatedBehaviour
{
    protected override void DoBehaviour() => Owner.SetActive(true);

    protected override void UndoBehaviour() => Owner.SetActive(false);
}
