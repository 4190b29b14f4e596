using System.Collections.Concurrent;

namespace Solitaire.Engine;

/// <summary>Brings work from other threads to the main thread, always in a later frame.</summary>
public static class MainThread
{
    /// <summary>Posts to this application from any thread. Read it on the main thread and keep it.</summary>
    public static SynchronizationContext Context => Mailbox;

    /// <summary>The tasks handed to <see cref="WhenDone"/> whose results have not been delivered yet.</summary>
    public static int PendingTasks { get; private set; }

    private static PostedWork Mailbox => field ??= new PostedWork();

    /// <summary>Runs an action in the next frame.</summary>
    public static void Post(Action action) => Mailbox.Queue.Enqueue(action);

    /// <summary>Hands a task to a callback once it has ended, whether it succeeded or not.</summary>
    public static void WhenDone<TTask>(TTask task, Action<TTask> callback) where TTask : Task
    {
        var queue = Mailbox.Queue;
        PendingTasks++;
        task.ContinueWith(_ => queue.Enqueue(Deliver), TaskContinuationOptions.ExecuteSynchronously);

        void Deliver()
        {
            PendingTasks--;
            callback(task);
        }
    }

    internal static void RunPosted()
    {
        for (var due = Mailbox.Queue.Count; due > 0 && Mailbox.Queue.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    private sealed class PostedWork : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));
    }
}
