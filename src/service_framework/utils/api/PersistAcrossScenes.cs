namespace Quay.Utils.Runtime;

/// <summary>Lets its object outlive the scene that it was made in.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
