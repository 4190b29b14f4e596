namespace QuayEXT.CrossPromo;

/// <summary>Finds and starts other applications on one kind of device.</summary>
public interface IAppLauncher
{
    bool IsAppInstalled(string packageName);

    bool LaunchApp(string packageName);
}
