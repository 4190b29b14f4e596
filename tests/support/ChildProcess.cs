/*
 * Starts a program with its output redirected, collects its lines in the background and lets a
 * test wait for a line, a condition or the exit. The Await methods poll and fail the test with
 * everything printed so far once their time is up. Dispose asks the program to end and kills it if
 * it does not, so a test should hold the object in a using statement.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Solitaire.Window.Tests;

/// <summary>A program that a test runs, with the lines that it has printed so far.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    /// <summary>
    /// The lines arrive on other threads while the test reads them, so both queues must be
    /// concurrent.
    /// </summary>
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private bool _isDisposed;

    public ChildProcess(string display, params string[] command)
    {
        // A runner in the background passes on ignored signals, which env puts back.
        _process = Process.Start(new ProcessStartInfo("env", ["--default-signal", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        // The handlers are attached before reading begins, so no line is missed.
        _process.OutputDataReceived += (_, line) => Keep(line.Data, _output);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data, _errors);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// The env command replaces itself with the program, so this is the id of the program and
    /// signals reach it directly.
    /// </summary>
    public int Id => _process.Id;
    public string[] Output => [.. _output];
    public string[] Errors => [.. _errors];

    /// <summary>How many times its main thread has slept and woken again.</summary>
    public long MainThreadWakeups => File.ReadLines($"/proc/{Id}/task/{Id}/status")
        .Where(line => line.StartsWith("voluntary_ctxt_switches:")).Sum(line => long.Parse(line.Split(':')[1]));

    /// <summary>
    /// Counts whole lines since the start, so a line printed before the call counts too; to wait
    /// for a second one, pass times: 2.
    /// </summary>
    public void Await(string line, int times = 1) => Await(() => Output.Count(line.Equals) >= times, line);

    public void Await(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        // The condition is tested before the clock, so one that already holds passes even with no
        // patience left.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(
                clock.Elapsed < (patience ?? Patience),
                $"No \"{what}\" came:\n{string.Join('\n', [.. Output, .. Errors])}");
        }
    }

    public int AwaitExit(TimeSpan? patience = null)
    {
        Await(() => _process.HasExited, "exit", patience);
        // HasExited can be true while output is still on its way; this call also waits for the end
        // of both streams, so Output and Errors are complete afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>
    /// Waits for the kill command only, not for the program to react.
    /// </summary>
    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -s {name} {Id}"]).WaitForExit();

    /// <summary>Sends SIGKILL, without the delay of <see cref="Signal"/>.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        // TERM gives the program a chance to shut down in order; it is killed only after the 30
        // seconds of Patience.
        if (!_process.HasExited)
            Signal("TERM");
        if (!_process.WaitForExit(Patience))
            _process.Kill();
        _process.Dispose();
    }

    private static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        // A null line marks the end of the stream and is not output.
        if (line is not null)
            lines.Enqueue(line);
    }
}
