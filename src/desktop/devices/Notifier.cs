using System.ComponentModel;
using System.Diagnostics;

namespace Solitaire.Desktop;

/// <summary>Shows a desktop notification through the system's own program, where there is one.</summary>
internal static class Notifier
{
    private const string AppleScript = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    public static void Show(string title, string text)
    {
        // The texts go as arguments after "--", so nothing in them is read as an option or a command.
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", AppleScript, "--", title, text])
            : new ProcessStartInfo("notify-send", ["--app-name=Solitaire", "--", title, text]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"Without {command.FileName} the notification \"{title}\" is not shown.");
        }
    }
}
