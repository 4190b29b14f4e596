namespace QuayEXT.CrossPromo;

/// <summary>The launcher of a device that tells nothing about its other applications.</summary>
public sealed class DummyAppLauncherService : IAppLauncher
{
    public bool IsAppInstalled(string packageName) => false;

    public bool LaunchApp(string packageName) => false;
}
