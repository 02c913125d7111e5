using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

/// <summary>
/// Starts the Yarq network: <see cref="Init"/> is the game's, with a capital; the network's own calls, such as
/// <c>init</c>, <c>show</c> and <c>loadBanner</c>, are in small letters as the network spells them.
/// </summary>
public static class AdlumeSDK
{
    public static void Init(string appId, OnAeInitListenerProxy proxy) =>
        YarqSdk.init(AdlumeContext.GetInstance().GetActivity(), appId, proxy);
}
