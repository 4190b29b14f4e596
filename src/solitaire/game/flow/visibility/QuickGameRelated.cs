/// <summary>Shows its object only in quick games.</summary>
public sealed class QuickGameRelated : QuickGameModeRelatedBehaviour
{
    protected override void DoBehaviour() => Owner.SetActive(true);

    protected override void UndoBehaviour() => Owner.SetActive(false);
}
