using System.Collections.Concurrent;

namespace Veltrane.Engine;

/// <summary>The way into the main thread: what other threads post here runs, in order, at the start of the next frame.</summary>
public sealed class Inbox
{
    private readonly ConcurrentQueue<Action> posted = new();
    private int inFlight, due;

    /// <summary>How many tracked tasks have not finished.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>Counts a task as in flight until it ends, so that a driver can wait for it.</summary>
    public void Track(Task task) => WhenDone(task, null);

    /// <summary>Tracks a task and hands its result to the main thread. A failed task is logged as a fault.</summary>
    public void Await<T>(Task<T> task, Action<T> then) => WhenDone(task, () => then(task.GetAwaiter().GetResult()));

    /// <summary>Blocks until nothing is in flight; tells whether that happened in time. For drivers and tests only.</summary>
    public bool WaitUntilIdle(TimeSpan limit) => InFlight == 0 || SpinWait.SpinUntil(() => InFlight == 0, limit);

    /// <summary>
    /// Marks what the coming frame delivers: what was posted before it began. What arrives while it runs waits for the next
    /// frame, however quickly a sender answers, so that a seeded run plays the same way again, and a busy sender cannot hold
    /// a frame up.
    /// </summary>
    internal void BeginFrame() => due = posted.Count;

    internal void Deliver()
    {
        for (; due > 0 && posted.TryDequeue(out var callback); due--)
            Log.Guard(callback);
    }

    private void WhenDone(Task task, Action? callback)
    {
        Interlocked.Increment(ref inFlight);
        task.ContinueWith(
            _ =>
            {
                if (callback is not null)
                    Post(callback);
                Interlocked.Decrement(ref inFlight);
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
