namespace Veltrane.Playtest;

/// <summary>Hands a decision on to the keys only when the driver's reaction time has passed since it was taken.</summary>
/// <param name="seconds">The reaction time.</param>
/// <param name="resting">What the keys do before the first decision comes through.</param>
public sealed class Reflexes<T>(float seconds, T resting)
{
    // Frame times add up with a little error, which must not cost a frame.
    private const double Slack = 1e-4;

    private readonly Queue<(double At, T Decision)> pending = [];
    private (bool Any, T Decision) acting;

    /// <summary>Takes the decision made now, and answers the one that the keys carry out now.</summary>
    public T React(double now, T decision)
    {
        pending.Enqueue((now, decision));
        while (pending.TryPeek(out var next) && next.At <= now - seconds + Slack)
            acting = (true, pending.Dequeue().Decision);
        return acting.Any ? acting.Decision : resting;
    }

    /// <summary>Drops every decision on its way, as when the race stops.</summary>
    public void Forget()
    {
        pending.Clear();
        acting = default;
    }
}
