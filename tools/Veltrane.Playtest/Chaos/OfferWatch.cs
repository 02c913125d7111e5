using Veltrane.Services.Analytics;

namespace Veltrane.Playtest;

/// <summary>
/// Watches the end of every race: it may be settled only once its multiplier offer has been on the screen long enough for the
/// player to have seen it and pressed on it.
/// </summary>
public sealed class OfferWatch : IDisposable
{
    /// <summary>The least time in which a person sees something appear and presses on it.</summary>
    public const float Glimpse = 0.3f;
    private readonly AnalyticsLogger analytics = AnalyticsLogger.Current;
    private double? offerShownSince;
    private string? unseen;

    public OfferWatch() => analytics.Recorded += Hear;

    /// <summary>How many races have been settled since the watch began.</summary>
    public int Settlements { get; private set; }

    /// <summary>Notes what is on the screen; call it between frames.</summary>
    /// <exception cref="PlaytestException">A race was settled behind the player's back.</exception>
    public void Audit()
    {
        if (unseen is not null)
            throw new PlaytestException(unseen);
        bool shown = UIMgr.GetPanel<W_GameSuck_2>() is { Shown: true };
        offerShownSince = shown ? offerShownSince ?? Clock.Time : null;
    }

    public void Dispose() => analytics.Recorded -= Hear;

    private void Hear(AnalyticsRecord record)
    {
        if (record is not { Kind: "balance", Values: [_, VeltraneMgrData.SettlementItem, ..] })
            return;
        Settlements++;
        double seen = offerShownSince is { } since ? Clock.Time - since : 0;
        if (seen < Glimpse)
            unseen ??= $"race {Settlements} was settled at {Clock.Time:f2} s when its offer had been on the screen for {seen:f2} s";
    }
}
