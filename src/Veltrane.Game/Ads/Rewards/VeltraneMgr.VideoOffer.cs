namespace Veltrane.Game.Core;

// Offering coins or diamonds for a video.
public sealed partial class VeltraneMgr
{
    /// <summary>Offers a video for a currency that the player is short of. In a race, the video revives instead.</summary>
    public void ShowAD(Currency type)
    {
        ADSMgr.Required.CloseBanner();
        W_Movie.Offer(type);
    }
}
