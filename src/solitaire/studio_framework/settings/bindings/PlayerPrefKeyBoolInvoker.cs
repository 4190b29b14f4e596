using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;

namespace Oakline.Utils;

/// <summary>Raises one of two events, by whether a setting is above 0.</summary>
public sealed class PlayerPrefKeyBoolInvoker : Component
{
    public required PlayerPrefKey keyWithBoolValue { get; init; }

    public SceneEvent OnValueTrueEvent { get; } = new();
    public SceneEvent OnValueFalseEvent { get; } = new();

    public bool Value => DefaultsStorage.Instance.GetInt(keyWithBoolValue) > 0;

    public void Call() => (Value ? OnValueTrueEvent : OnValueFalseEvent).Invoke();
}
