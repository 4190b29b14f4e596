/*
 * Answers whether a game is installed, and launches it, from InstalledApps.Current inside the
 * process, without a native call. Both results pass through Logged, which writes them to the log
 * and returns them unchanged.
 */
using Quay.Utils.Runtime.Logging;
using Solitaire.Platform;

namespace QuayEXT.CrossPromo;

/// <summary>Asks the device's launcher class, which <see cref="InstalledApps"/> stands in for.</summary>
public sealed class AndroidAppLauncherService : IAppLauncher
{
    /// <summary>
    /// These names serve only as the log's prefix and method labels here; changing them does not
    /// alter what is launched.
    /// </summary>
    public const string NATIVE_APP_LAUNCHER = "quayext.NativeGameLauncher.AppLauncher";
    public const string IS_APP_INSTALLED_METHOD_NAME = "isAppInstalled";
    public const string LAUNCH_APP_METHOD_NAME = "launchApp";

    private static readonly QLogPrefix prefix = new(NATIVE_APP_LAUNCHER);

    public bool IsAppInstalled(string packageName) =>
        Logged(IS_APP_INSTALLED_METHOD_NAME, InstalledApps.Current.Installed.Contains(packageName));

    public bool LaunchApp(string packageName) =>
        Logged(LAUNCH_APP_METHOD_NAME, InstalledApps.Current.Launch(packageName));

    private static bool Logged(string method, bool answer)
    {
        QLog.Log(prefix, $"{method}: {answer}");
        return answer;
    }
}
