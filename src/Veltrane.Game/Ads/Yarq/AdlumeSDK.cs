using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

/// <summary>Starts the Yarq network.</summary>
public static class AdlumeSDK
{
    public static void Init(string appId, OnAeInitListenerProxy proxy) =>
        YarqSdk.init(AdlumeContext.GetInstance().GetActivity(), appId, proxy);
}
