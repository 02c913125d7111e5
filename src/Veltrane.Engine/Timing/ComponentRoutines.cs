namespace Veltrane.Engine.Timing;

/// <summary>Routines, delayed and repeated actions, bound to a component.</summary>
public static class ComponentRoutines
{
    /// <summary>Starts a routine; it runs to its first wait at once.</summary>
    public static Routine Run(this Component owner, IEnumerable<Wait> steps) =>
        World.Current.Routines.Start(new Routine(owner, steps));

    public static Routine After(this Component owner, float seconds, Action action)
    {
        return owner.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// From the next frame on, runs <paramref name="step"/> each frame while the condition holds, then <paramref name="then"/>.
    /// </summary>
    public static Routine RepeatWhile(this Component owner, Func<bool> condition, Action? step, Action? then = null)
    {
        return owner.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            while (condition())
            {
                step?.Invoke();
                yield return Wait.Frame;
            }
            then?.Invoke();
        }
    }

    /// <summary>Ends every routine and delayed action of the component.</summary>
    public static void StopRoutines(this Component owner) => World.Current.Routines.StopAll(owner);
}
