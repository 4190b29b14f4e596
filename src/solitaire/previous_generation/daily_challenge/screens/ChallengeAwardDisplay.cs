/*
 * Drives one badge through three independent setters: the claim count, the attained state and the
 * number in the label. The label's number is remembered, because its text has to be built again
 * from the translated template when the language changes. That event is followed only while the
 * component is enabled, so enabling also rebuilds the text.
 */
using Oakline.i18n;

namespace Ziduridi.DailyChallenge;

/// <summary>One award's badge: the wins it takes or that it is earned today, and how often it was claimed.</summary>
public sealed class ChallengeAwardDisplay : Component
{
    private int customNumber;

    public required Label badgeText { get; init; }
    public required SceneObject badgeDisplay { get; init; }
    public required SceneObject activeIndicator { get; init; }
    public required Label label { get; init; }
    public required TranslatableString labelTemplate { get; init; }

    public void SetBadge(int count)
    {
        // A count of zero hides the badge, though its text is still set.
        badgeDisplay.SetActive(count > 0);
        badgeText.Text = $"{count}";
    }

    public void SetState(bool attained)
    {
        activeIndicator.SetActive(attained);
        label.Owner.SetActive(!attained);
    }

    public void SetLabel(int count)
    {
        customNumber = count;
        UpdateLabel();
    }

    protected override void OnEnable()
    {
        TranslationManager.OnLanguageChanged += UpdateLabel;
        UpdateLabel();
    }

    /// <summary>
    /// Must undo the subscription made on enabling, or each new enabling would add another call and
    /// the static event would keep hold of this object.
    /// </summary>
    protected override void OnDisable() => TranslationManager.OnLanguageChanged -= UpdateLabel;

    private void UpdateLabel() => label.Text = InvariantText.Format(labelTemplate, customNumber);
}
