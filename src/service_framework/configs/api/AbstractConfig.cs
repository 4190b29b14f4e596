namespace Quay.Utils.Runtime.Configs.API;

/// <summary>A set of tunables, authored as an asset, that remote configuration can overwrite.</summary>
public abstract class AbstractConfig : Asset
{
    // The id is the remote key, and some configs name a file after it.
    [NoOverwrite] protected string configId;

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
    }

    protected virtual void OnEdited() => OnChangedInEditor?.Invoke();
}
