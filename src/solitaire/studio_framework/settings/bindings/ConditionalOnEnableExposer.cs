/*
 * Passes on enabling, disabling and ManualInvoke as scene events, each through RaiseIfMet, which
 * drops the event unless CanInvoke holds at that moment. CanInvoke compares two settings read
 * through DefaultsStorage on each access, so a change of either counts from the next call.
 * Changing a setting raises nothing by itself.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;

namespace Oakline.Utils;

/// <summary>Raises its events only while one setting compares with another as required.</summary>
public sealed class ConditionalOnEnableExposer : Component
{
    /// <summary>What the current value must be: against the required one, or by its sign alone.</summary>
    public enum Requirement
    {
        EqualTo,
        NotEqualTo,
        LessThan,
        GreaterThan,
        LessThanOrEqualTo,
        GreatThanOrEqualTo,
        /// <summary>
        /// This and Negative ignore the required value; a current value of 0 meets neither.
        /// </summary>
        Positive,
        Negative,
    }

    public required PlayerPrefKey currentValueKey { get; init; }
    public required PlayerPrefKey requiredValueKey { get; init; }
    /// <summary>
    /// Left unset, this is EqualTo, the enum's zero value.
    /// </summary>
    public Requirement requirement { get; init; }

    public SceneEvent OnEnableEvent { get; } = new();
    public SceneEvent OnDisableEvent { get; } = new();
    public SceneEvent OnManualInvoke { get; } = new();

    public int CurrentValue => DefaultsStorage.Instance.GetInt(currentValueKey);
    public int RequiredValue => DefaultsStorage.Instance.GetInt(requiredValueKey);

    public bool CanInvoke => requirement switch
    {
        Requirement.EqualTo => CurrentValue == RequiredValue,
        Requirement.NotEqualTo => CurrentValue != RequiredValue,
        Requirement.LessThan => CurrentValue < RequiredValue,
        Requirement.GreaterThan => CurrentValue > RequiredValue,
        Requirement.LessThanOrEqualTo => CurrentValue <= RequiredValue,
        Requirement.GreatThanOrEqualTo => CurrentValue >= RequiredValue,
        Requirement.Positive => CurrentValue > 0,
        Requirement.Negative => CurrentValue < 0,
        _ => false,
    };

    public void ManualInvoke() => RaiseIfMet(OnManualInvoke);

    public void DestroyOwnObject() => Owner.Destroy();

    protected override void OnEnable() => RaiseIfMet(OnEnableEvent);

    /// <summary>
    /// Tested anew, so enabling and disabling need not pair up: under LessThan with 3 required, a
    /// current value of 2 raises OnEnableEvent, but if it has become 3 by the time of disabling,
    /// OnDisableEvent stays silent.
    /// </summary>
    protected override void OnDisable() => RaiseIfMet(OnDisableEvent);

    private void RaiseIfMet(SceneEvent sceneEvent)
    {
        if (CanInvoke)
            sceneEvent.Invoke();
    }
}
