using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;

namespace Oakline.Utils;

/// <summary>The base of an asset that exists once and names the keys of some settings.</summary>
public abstract class StaticObjectSettings<T> : Asset where T : Asset
{
    public static T? get() => StaticObject<T>.get();

    public static bool GetBool(PlayerPrefKey key) => GetInt(key) == 1;

    public static int GetInt(PlayerPrefKey key) => DefaultsStorage.Instance.GetInt(key);

    public static float GetFloat(PlayerPrefKey key) => DefaultsStorage.Instance.GetFloat(key);

    public static string? GetString(PlayerPrefKey key) => DefaultsStorage.Instance.GetString(key);
}
