using Veltrane.Services.Ads;
using Veltrane.Services.Phone;

namespace Veltrane.Game.Ads;

/// <summary>A banner of the Yarq network. Each one that loads takes the place of the last.</summary>
public sealed class AdlumeBanner(string posId)
{
    // The phone's codes for laying a view out.
    public const int MATCH_PARENT = -1;
    public const int WRAP_CONTENT = -2;
    public const int GRAVITY_TOP = 48;
    public const int GRAVITY_BOTTOM = 80;

    public void loadBanner()
    {
        Log.Info("loadBanner---");
        var context = AdlumeContext.GetInstance();
        new YarqBanner().loadBanner(context.GetActivity(), posId, new OnAeBannerAdListenerProxy(context));
    }

    // It hears on the network's thread, and changes the views on the phone's UI thread.
    private sealed class OnAeBannerAdListenerProxy(AdlumeContext context) : YarqBanner.IListener
    {
        private readonly ADSMgr? ads = ADSMgr.Inst;
        private readonly PhoneView parentContainer = context.GetRootLayout();

        public void onBannerLoaded(PhoneView view)
        {
            Log.Info("Banner loaded");
            context.RunOnUIThread(() =>
            {
                view.IsGone = ads?.IsBannerClosed == true;
                parentContainer.AddView(view, new ViewLayout(MATCH_PARENT, WRAP_CONTENT, GRAVITY_BOTTOM));
                if (ads?.curView is { } old)
                {
                    old.IsGone = true;
                    parentContainer.RemoveView(old);
                }
                ads?.curView = view;
            });
        }

        public void onBannerFailed() => Log.Info("Banner failed");

        public void onBannerFailed(string msg) => Log.Info("Banner failed: " + msg);

        public void onBannerClosed() => Log.Info("close Banner");
    }
}
