namespace Oakline.Debugging;

/// <summary>Writes log lines that begin with the caller's class.</summary>
public static class TagLog
{
    public static void Log(object caller, string message) => Solitaire.Engine.Log.Info(Tagged(caller, message));

    public static void LogError(object caller, string message) => Solitaire.Engine.Log.Error(Tagged(caller, message));

    private static string Tagged(object caller, string message) => $"[{caller.GetType().Name}] {message}";
}
