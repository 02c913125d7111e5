namespace Veltrane.Engine.Timing;

/// <summary>What a routine yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
