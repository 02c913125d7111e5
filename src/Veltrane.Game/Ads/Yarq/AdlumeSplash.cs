using Veltrane.Services.Ads;
using Veltrane.Services.Phone;

namespace Veltrane.Game.Ads;

/// <summary>A splash of the Yarq network. Making one, on the UI thread, shows it.</summary>
public sealed class AdlumeSplash
{
    private readonly YarqSplash aAdlumeSplash = new();

    public AdlumeSplash(string posId)
    {
        var context = AdlumeContext.GetInstance();
        var container = new PhoneView(context.GetActivity());
        context.GetRootLayout().AddView(container);
        var proxy = new OnAeSplashAdListenerProxy(context.GetRootLayout(), container);
        aAdlumeSplash.loadSplashAd(context.GetActivity(), container, posId, proxy);
    }

    private sealed class OnAeSplashAdListenerProxy(PhoneView parentContainer, PhoneView splashContainer) : YarqSplash.IListener
    {
        public void onSplashDismissed() => Remove("Splash dismissed");

        public void onSplashLoadFailed(string message) => Remove("Splash failed: " + message);

        public void onSplashClicked() => Remove("Splash clicked");

        private void Remove(string why)
        {
            Log.Info(why);
            AdlumeContext.GetInstance().RunOnUIThread(() => parentContainer.RemoveView(splashContainer));
        }
    }
}
