namespace Quay.Utils.Runtime.Configs.API;

/// <summary>The config of a feature that can start by itself before the first scene.</summary>
public abstract class FeatureConfigBase : AbstractConfig
{
    protected bool autoInit = true;

    public delegate void InitCall(Action onCompleted);

    public bool AutoInit => autoInit;

    /// <summary>Names the feature's start-up for a game that starts features by hand; this one does not.</summary>
    public virtual void RegisterManualInitializers()
    {
    }

    protected static void AddManualInitializer(string uniqueName, Action action)
    {
    }

    protected static void AddManualSynchronousInitializer(string uniqueName, InitCall initializer)
    {
    }
}
