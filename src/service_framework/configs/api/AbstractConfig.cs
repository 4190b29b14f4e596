namespace Quay.Utils.Runtime.Configs.API;

/// <summary>A set of tunables, authored as an asset, that remote configuration can overwrite.</summary>
public abstract class AbstractConfig : Asset
{
    // The id is the remote key, and some configs name a file after it.
    [NoOverwrite] protected string configId;

    [NonSerialized] private string? shipped;

    protected AbstractConfig() => configId = GetType().Name;

    /// <summary>Raised after JSON was applied.</summary>
    public event Action<AbstractConfig>? OnChanged;

    /// <summary>For authoring tools; a running game never raises it.</summary>
    public event Action? OnChangedInEditor;

    public string ConfigId => configId;

    /// <summary>Checks or repairs the values, after loading and after each application of JSON.</summary>
    /// <remarks>Throwing refuses the JSON: the values stay as they were before it.</remarks>
    public virtual void ValidateConfig()
    {
    }

    /// <summary>Overwrites the fields that the JSON names. A failure is logged, not thrown.</summary>
    public void ApplyJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;

        try
        {
            Json.Overwrite(json, this, ValidateConfig);
            Log.Info($"[Config] Json applied to config: {configId}.");
            OnChanged?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Error($"[Config] Problem with parsing Json for config {GetType().Name} type\n{exception.Message}");
        }
    }

    public void ResetOnChanged() => OnChanged = null;

    protected override void OnLoaded()
    {
        if (string.IsNullOrEmpty(configId))
            configId = GetType().Name;
        shipped = Json.To(this);
    }

    /// <summary>The values that the config was loaded with, before any from outside; else the class defaults.</summary>
    protected T Shipped<T>() where T : AbstractConfig
    {
        var copy = (T)Activator.CreateInstance(GetType(), nonPublic: true)!;
        if (shipped is not null)
            Json.Overwrite(shipped, copy);
        return copy;
    }

    /// <summary>A number that the game can honour: one outside the range is brought to its nearer end.</summary>
    protected int InRange(int value, string name, int min, int max)
    {
        if (value >= min && value <= max)
            return value;

        var bounded = Math.Clamp(value, min, max);
        Log.Warning($"[Config] {configId}.{name} is out of range: {value} is read as {bounded}.");
        return bounded;
    }

    /// <inheritdoc cref="InRange(int, string, int, int)"/>
    protected float InRange(float value, string name, float min, float max)
    {
        if (value >= min && value <= max)
            return value;

        var bounded = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
        Log.Warning($"[Config] {configId}.{name} is out of range: {value} is read as {bounded}.");
        return bounded;
    }

    /// <summary>The value, or the shipped one, with a warning, where the value makes no sense.</summary>
    protected T Sensible<T>(T value, bool makesSense, string name, Func<T> shippedValue)
    {
        if (makesSense)
            return value;

        var fallback = shippedValue();
        Log.Warning($"[Config] {configId}.{name}: {value} makes no sense, so {fallback} is used.");
        return fallback;
    }

    protected virtual void OnEdited() => OnChangedInEditor?.Invoke();
}
