using Quay.Utils.Runtime.Configs.API;

namespace Quay.InitFirebase;

/// <summary>Says, through its autoInit, whether a service that needs the cloud app may start it.</summary>
public sealed class QFirebaseConfig : FeatureConfigBase
{
    public override void RegisterManualInitializers() =>
        AddManualSynchronousInitializer("Firebase", QInitFirebase.Init);
}
