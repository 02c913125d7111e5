using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

/// <summary>
/// Hears how the start of the Yarq network went, and tries a failed one again a few times in a run. It hears on the
/// network's thread, so it only sets the flag there and leaves the rest to the main thread.
/// </summary>
public sealed class OnAeInitListenerProxy : YarqSdk.IInitListener
{
    private const int RetCount = 3;
    private readonly ADSMgr? ads = ADSMgr.Inst;

    public void onSucceed()
    {
        ads?.IsYarqInit = true;
        ThreadHelper.QueueOnMainThread(() => ads?.PreLoadYarqVideo());
        Log.Info("Yarq初始化成功");
    }

    public void onFailed(string msg)
    {
        ads?.IsYarqInit = false;
        Log.Info("Yarq初始化失败，" + msg);
        ThreadHelper.QueueOnMainThread(() =>
        {
            if (ads is not null && ads.YarqRestarts++ < RetCount)
                ads.InitYarqSDK();
        });
    }
}
