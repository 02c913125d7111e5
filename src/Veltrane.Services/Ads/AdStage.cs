using Veltrane.Engine;
using Veltrane.Services.Phone;

namespace Veltrane.Services.Ads;

/// <summary>
/// Where the four networks meet the one presenter. No real ad network is involved: each shows the game's own ads here, and
/// answers on a thread of its own as a real one would. Any thread may show and hide.
/// </summary>
public sealed class AdStage
{
    private readonly Inbox inbox = World.Current.Inbox;
    private readonly List<HouseAd> showing = [];
    private int loadRequests;

    /// <summary>The running world's. Ask for it first on the main thread.</summary>
    public static AdStage Current => World.Current.Obtain<AdStage>();

    /// <summary>The ads on the screen, oldest first, for the presenter.</summary>
    public IReadOnlyList<HouseAd> Showing => showing;

    public AdFault Fault { get; set; }

    /// <summary>Whether an ad other than a banner lies over the game, so that the player sees nothing of it.</summary>
    public bool CoversTheGame => showing.Exists(ad => ad.Format != AdFormat.Banner);

    /// <summary>How often a network was asked to start or to load.</summary>
    public int LoadRequests => Volatile.Read(ref loadRequests);

    /// <summary>The networks' own thread.</summary>
    internal WorkLane Lane { get; } = new(World.Current);

    /// <summary>For the presenter: the ad has run out, or the player has closed it. Its network hears of it once.</summary>
    public void Close(HouseAd ad, bool completed)
    {
        if (showing.Remove(ad))
            Lane.Post(() => ad.Closed?.Invoke(completed));
    }

    /// <summary>Puts an ad on the screen. A video asked for while another plays is dropped: one showing pays once.</summary>
    internal void Show(HouseAd ad) => inbox.Post(() =>
    {
        if (showing.Exists(other => other == ad || (other.Format == AdFormat.Video && ad.Format == AdFormat.Video)))
            return;
        showing.Add(ad);
        if (ad.Shown is { } shown)
            Lane.Post(shown);
        if (Fault == AdFault.Skip && ad.Format == AdFormat.Video)
            Close(ad, completed: false);
    });

    internal void Hide(HouseAd ad) => inbox.Post(() => showing.Remove(ad));

    internal void Start(Action started, Action<string> failed) => Request(() => Fault != AdFault.FailToStart, started, failed);

    internal void Load(string placement, Action loaded, Action<string> failed) =>
        Request(() => placement != "" && Fault is not (AdFault.FailToStart or AdFault.FailToLoad), loaded, failed);

    private void Request(Func<bool> succeeds, Action done, Action<string> failed)
    {
        Interlocked.Increment(ref loadRequests);
        Lane.Post(() =>
        {
            if (succeeds())
                done();
            else
                failed("no fill");
        });
    }
}
