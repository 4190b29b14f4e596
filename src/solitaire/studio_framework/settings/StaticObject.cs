using Quay.Utils.Runtime.Configs.API;

namespace Oakline.Utils;

/// <summary>Finds the one asset of a class, among those loaded and the configs, and keeps it.</summary>
public static class StaticObject<T> where T : Asset
{
    // Kept with the assets, so that it ends with the application that loaded it.
    private static Slot Found => Assets.Cached("", static _ => new Slot());

    /// <summary>The asset; null, with a warning, while there is none.</summary>
    public static T? get() => getWithCallback(null);

    /// <summary>Like <see cref="get"/>; the callback runs only if this is the call that finds the asset.</summary>
    public static T? getWithCallback(Action<T>? callback) => Found.instance ?? Find(callback);

    public static T? Find(Action<T>? callback)
    {
        if (Assets.AllLoaded<T>().Concat(Assets.LoadAll<T>(QConfigs.CONFIGS_FOLDER)).FirstOrDefault() is not { } asset)
        {
            Log.Warning("No T found, returning null value");
            return null;
        }

        Found.instance = asset;
        callback?.Invoke(asset);
        return asset;
    }

    private sealed class Slot
    {
        public T? instance;
    }
}
