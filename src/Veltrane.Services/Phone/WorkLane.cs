using Veltrane.Engine;

namespace Veltrane.Services.Phone;

/// <summary>Runs jobs one after the other, off the main thread. They count as in flight, and lapse with their world.</summary>
public sealed class WorkLane(World world)
{
    [ThreadStatic]
    private static WorkLane? running;

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    /// <summary>Whether the caller is one of this lane's jobs.</summary>
    public bool IsCurrent => running == this;

    public void Post(Action job)
    {
        lock (gate)
            world.Inbox.Track(last = last.ContinueWith(_ => Run(job), TaskScheduler.Default));
    }

    private void Run(Action job)
    {
        running = this;
        if (world.IsRunning)
            Log.Guard(job);
        running = null;
    }
}
