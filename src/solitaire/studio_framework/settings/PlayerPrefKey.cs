using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Oakline.Utils;

namespace Oakline.Interaction.PlayerPrefStorageSys;

/// <summary>The key of one setting, and the signal that its value has changed.</summary>
public sealed class PlayerPrefKey : DynamicEnum<PlayerPrefKey>, IPlayerPrefKeyAssociate
{
    public string key = "";

    public event Action OnValueChanged
    {
        add => ValueChangedSignal.AddListener(value);
        remove => ValueChangedSignal.RemoveListener(value);
    }

    public string Key => key;

    /// <summary>Shared by all assets of one key, since a config may spell its key out in place.</summary>
    public SceneEvent ValueChangedSignal => Assets.Cached($"keys/{key}", static _ => new SceneEvent());

    public int SetIntValue
    {
        set
        {
            Preferences.SetInt(key, value);
            ValueChangedSignal.Invoke();
        }
    }

    public float SetFloatValue
    {
        set
        {
            Preferences.SetFloat(key, value);
            ValueChangedSignal.Invoke();
        }
    }

    PlayerPrefKey IPlayerPrefKeyAssociate.Key => this;

    public static implicit operator string(PlayerPrefKey asset) => asset.key;

    /// <summary>The asset of a key, for scenes to wire.</summary>
    public static PlayerPrefKey Named(string key) => Assets.Cached(key, static key => new PlayerPrefKey { key = key });

    public void SetIntValueFromKey(PlayerPrefKey other) => SetIntValue = DefaultsStorage.Instance.GetInt(other);
}
