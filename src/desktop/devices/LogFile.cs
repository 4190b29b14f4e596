namespace Solitaire.Desktop;

/// <summary>This run's log; warnings and errors also go to standard error.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private readonly Lock _lock = new();
    private readonly FileStream _file = Open(path);

    public void Write(LogLevel level, string line)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {line}");

        try
        {
            lock (_lock)
                _file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level}: {line}\n"));
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // A full disk must not end the game, and there is nowhere left to report it.
        }
    }

    public void Dispose() => _file.Dispose();

    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            throw new LaunchException($"Cannot write to {path}");
        }
    }
}
