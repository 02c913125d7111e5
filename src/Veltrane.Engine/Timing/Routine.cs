namespace Veltrane.Engine.Timing;

/// <summary>
/// Work spread over frames on behalf of a component. It ends when the component's object is hidden or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int timesHidden;
    private Func<bool>? condition;
    private double resumeTime;
    private long pausedInFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (Owner, this.steps, timesHidden) = (owner, steps.GetEnumerator(), owner.Entity.TimesHidden);

    public bool IsRunning => !ended && !Owner.IsDestroyed && Owner.Entity.TimesHidden == timesHidden;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    // An object that is about to be shown may start a routine; one that stays hidden does not get to run it.
    internal void ResumeIfDue()
    {
        if (!Owner.Entity.ActiveInScene)
            Stop();
        else if (Clock.Frame > pausedInFrame && Clock.Time >= resumeTime - 1e-6 && condition?.Invoke() != false)
            Resume();
    }

    internal void Resume()
    {
        if (steps.MoveNext())
            (resumeTime, condition, pausedInFrame) = (Clock.Time + steps.Current.Duration, steps.Current.Condition, Clock.Frame);
        else
            Stop();
    }
}
