using Veltrane.Services.Phone;

namespace Veltrane.Services.Ads;

/// <summary>The entry of the Yarq network, which works through the phone's activity. It answers on its own thread.</summary>
public static class YarqSdk
{
    /// <summary>Hears how the start went.</summary>
    public interface IInitListener
    {
        void onSucceed();

        void onFailed(string msg);
    }

    public static void init(PhoneActivity activity, string appId, IInitListener listener)
    {
        if (appId == "")
            activity.Stage.Lane.Post(() => listener.onFailed("no application id"));
        else
            activity.Stage.Start(listener.onSucceed, listener.onFailed);
    }
}
