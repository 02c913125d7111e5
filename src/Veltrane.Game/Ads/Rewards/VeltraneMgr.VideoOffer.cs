namespace Veltrane.Game.Core;

// Offering coins or diamonds for a video.
public sealed partial class VeltraneMgr
{
    /// <summary>
    /// Offers a video for a currency that the player is short of; in a race, the video revives instead. "AD" in capitals:
    /// it opens the offer. <see cref="ADSMgr.ShowAd"/> shows an ad itself.
    /// </summary>
    public void ShowAD(Currency type)
    {
        ADSMgr.Required.CloseBanner();
        W_Movie.Offer(type);
    }
}
