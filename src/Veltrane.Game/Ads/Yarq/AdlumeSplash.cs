using Veltrane.Services.Ads;
using Veltrane.Services.Phone;

namespace Veltrane.Game.Ads;

/// <summary>A splash of the Yarq network. Making one, on the UI thread, shows it.</summary>
public sealed class AdlumeSplash
{
    private readonly YarqSplash aAdlumeSplash = new();

    public AdlumeSplash(string posId)
        : this(posId, AdlumeContext.GetInstance())
    {
    }

    /// <summary>Made on the phone's UI thread, with the context that the main thread took.</summary>
    public AdlumeSplash(string posId, AdlumeContext context)
    {
        var container = new PhoneView(context.GetActivity());
        context.GetRootLayout().AddView(container);
        var proxy = new OnAeSplashAdListenerProxy(context, container);
        aAdlumeSplash.loadSplashAd(context.GetActivity(), container, posId, proxy);
    }

    private sealed class OnAeSplashAdListenerProxy(AdlumeContext context, PhoneView splashContainer) : YarqSplash.IListener
    {
        private readonly PhoneView parentContainer = context.GetRootLayout();

        public void onSplashDismissed() => Remove("Splash dismissed");

        public void onSplashLoadFailed(string message) => Remove("Splash failed: " + message);

        public void onSplashClicked() => Remove("Splash clicked");

        private void Remove(string why)
        {
            Log.Info(why);
            context.RunOnUIThread(() => parentContainer.RemoveView(splashContainer));
        }
    }
}
