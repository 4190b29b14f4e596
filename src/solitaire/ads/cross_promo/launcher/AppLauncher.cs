namespace QuayEXT.CrossPromo;

/// <summary>Finds and starts other applications on this device.</summary>
public static class AppLauncher
{
    private static readonly IAppLauncher launcher = new AndroidAppLauncherService();

    public static bool IsAppInstalled(string packageName) => launcher.IsAppInstalled(packageName);

    public static bool LaunchApp(string packageName) => launcher.LaunchApp(packageName);
}
