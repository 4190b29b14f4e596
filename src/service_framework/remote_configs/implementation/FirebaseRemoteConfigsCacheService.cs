/*
 * Stores each value as Base64 text in a preference of its own and lists the names of these
 * preferences in a comma-separated index. ReadAllConfigs follows the index, CacheConfig writes an
 * entry and then lists it, and ClearCache empties both. The entries in use are shared through
 * cachedConfigs.
 */
using System.Text;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Logging;

namespace Quay.RemoteConfigsFirebase;

/// <summary>Keeps the values of the last fetch in the preferences, with an index of their keys.</summary>
public sealed class FirebaseRemoteConfigsCacheService
{
    private const string KEY_PREFIX = "RemoteConfigsFirebase";
    private const string CACHED_KEYS_KEY = KEY_PREFIX + ".CachedConfigsKeys";
    private const char SEPARATOR = ',';

    private static readonly QLogPrefix logPrefix = new("FirebaseRemoteConfigsCacheService");

    private readonly StringArrayPP cachedKeys = new(CACHED_KEYS_KEY, SEPARATOR);
    private readonly Dictionary<string, StringPP> cachedConfigs = [];

    public FirebaseRemoteConfigsCacheService() =>
        QLog.Log(logPrefix, "Initializing firebase remote config cache service");

    public static string EncodeBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Throws FormatException for text that is not Base64; ReadAllConfigs catches it.
    /// </summary>
    public static string DecodeBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public Dictionary<string, string> ReadAllConfigs()
    {
        var keys = cachedKeys.Value ?? [];
        QLog.Log(logPrefix, keys is [] ? "No cached configs found" : $"Found {keys.Length} cached configs");

        Dictionary<string, string> configs = [];
        foreach (var key in keys)
        {
            // Caught per key, so one bad entry does not cost the others: broken Base64, a name
            // listed twice, or a name shorter than the prefix.
            try
            {
                // The prefix and its dot are cut off again: "RemoteConfigsFirebase.shop" becomes
                // "shop".
                if (Entry(key).Value is { Length: > 0 } stored)
                    configs.Add(key[(KEY_PREFIX.Length + 1)..], DecodeBase64(stored));
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException)
            {
                QLog.LogWarning(logPrefix, "Failed to get configs from cache: " + exception.Message);
            }
        }

        return configs;
    }

    public void CacheConfig(string key, string value)
    {
        // The one would overwrite the index. The other would list a foreign preference, to be cleared with the cache.
        var preferenceKey = $"{KEY_PREFIX}.{key}";
        if (preferenceKey == CACHED_KEYS_KEY || key.Contains(SEPARATOR))
        {
            QLog.LogWarning(logPrefix, $"The key \"{key}\" cannot be cached.");
            return;
        }

        // Written before it is listed, so the index does not name an entry still to come. An empty
        // value encodes to empty text, which ReadAllConfigs skips.
        Entry(preferenceKey).Value = EncodeBase64(value);
        cachedKeys.AddUnique(preferenceKey);
    }

    public void ClearCache()
    {
        // Reaches the entries this instance has read or written; the rest are just no longer
        // listed.
        foreach (var entry in cachedConfigs.Values)
            entry.Value = null;
        cachedConfigs.Clear();
        cachedKeys.Clear();
    }

    /// <summary>
    /// Keeps the object it makes, since ClearCache finds the entries through this dictionary.
    /// </summary>
    private StringPP Entry(string preferenceKey)
    {
        if (!cachedConfigs.TryGetValue(preferenceKey, out var entry))
            cachedConfigs[preferenceKey] = entry = new StringPP(preferenceKey, null);
        return entry;
    }
}
