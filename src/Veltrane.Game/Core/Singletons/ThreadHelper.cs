namespace Veltrane.Game.Core;

/// <summary>Hands work from other threads, such as an ad network's, to the main thread.</summary>
public sealed class ThreadHelper : GameInst<ThreadHelper>
{
    private static Thread? mainThread;

    /// <summary>What other threads have queued, with the frame that was running or had just run as they did.</summary>
    private readonly List<(long Frame, Action Action)> actions = [];

    /// <summary>The dispatcher that was created last.</summary>
    public static ThreadHelper? Current { get; private set; }

    public static bool IsMainThread() => Thread.CurrentThread == mainThread;

    /// <summary>
    /// Runs the action at once on the main thread; from any other thread, in the next frame, however quickly that thread was,
    /// so that a seeded run plays the same way again.
    /// </summary>
    public static void QueueOnMainThread(Action action)
    {
        if (IsMainThread())
        {
            action();
            return;
        }
        var pending = Current?.actions ?? throw new InvalidOperationException("There is no dispatcher for the main thread.");
        lock (pending)
            pending.Add((Clock.Frame, action));
    }

    public static void QueueOnThreadPool(WaitCallback callback, object? state) => ThreadPool.QueueUserWorkItem(callback, state);

    /// <summary>
    /// Refuses a thread other than the main one: what <paramref name="owner"/> holds is the main thread's, unlocked, and a
    /// network's thread that reached for it would race the frames. Such a thread queues its work instead.
    /// </summary>
    public static void RequireMainThread(string owner)
    {
        if (Current.Exists() && !IsMainThread())
            throw new InvalidOperationException($"{owner} belongs to the main thread; queue the work with QueueOnMainThread.");
    }

    protected override void OnCreate()
    {
        Current = this;
        mainThread = Thread.CurrentThread;
    }

    protected override void OnFrame()
    {
        Action[] batch;
        lock (actions)
        {
            // Nearly every frame has nothing queued, and such a frame should leave no garbage.
            if (actions.Count == 0)
                return;
            batch = [.. actions.Where(queued => queued.Frame < Clock.Frame).Select(queued => queued.Action)];
            actions.RemoveAll(queued => queued.Frame < Clock.Frame);
        }
        // One by one, because the actions behind a failing one may be rewards.
        foreach (var action in batch)
            Log.Guard(action);
    }
}
