namespace Veltrane.Engine.Timing;

/// <summary>A change over time. It runs on while its target is hidden, and stops quietly when the target is destroyed.</summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private readonly float duration;
    private Func<float, float> curve = Ease.Out;
    private Action? completed;
    private Func<bool>? mayAdvance;
    private bool swings;
    private bool stopped;
    private double elapsed;

    /// <summary>Starts a tween that gives <paramref name="apply"/> its eased progress, 0 to 1, every frame.</summary>
    public Tween(SceneItem target, float seconds, Action<float> apply)
    {
        (Target, duration, this.apply) = (target, seconds, apply);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !stopped && !Target.IsDestroyed;

    internal SceneItem Target { get; }

    /// <summary>Starts a tween of one number.</summary>
    public static Tween Value(SceneItem target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, share => set(float.Lerp(from, to, share)));

    /// <summary>Stops every tween of a component, or of an object, its components and all under it.</summary>
    public static void StopAll(SceneItem target) => World.Current.Tweens.StopAll(target);

    public Tween Eased(Func<float, float> ease)
    {
        curve = ease;
        return this;
    }

    /// <summary>Runs an action when the tween reaches its end; not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Makes the tween swing back and forth without end.</summary>
    public Tween Swinging()
    {
        swings = true;
        return this;
    }

    /// <summary>Makes the tween wait through every frame in which the condition does not hold.</summary>
    public Tween OnlyWhile(Func<bool> condition)
    {
        mayAdvance = condition;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => stopped = true;

    internal void Advance(float delta)
    {
        if (mayAdvance?.Invoke() == false)
            return;
        elapsed += delta;
        double laps = duration > 0 ? elapsed / duration : 1;
        bool ends = !swings && laps >= 1 - 1e-6;
        stopped = ends;
        apply(ends ? 1 : curve((float)(1 - Math.Abs(laps % 2 - 1))));
        if (ends)
            completed?.Invoke();
    }
}
