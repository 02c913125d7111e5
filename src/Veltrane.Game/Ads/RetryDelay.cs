namespace Veltrane.Game.Ads;

/// <summary>Tries a failed load again after a wait that doubles each time, to spare a network in trouble.</summary>
internal sealed class RetryDelay
{
    private const float Longest = 64;
    private float seconds;

    /// <summary>Any thread may call this; the load is tried on the main thread.</summary>
    public void Retry(Action load) => ThreadHelper.QueueOnMainThread(() =>
        ADSMgr.Inst?.After(seconds = Math.Clamp(2 * seconds, 1, Longest), load));

    /// <summary>A load has succeeded.</summary>
    public void Reset() => ThreadHelper.QueueOnMainThread(() => seconds = 0);
}
