/*
 * Captures the phone's current activity once, when the instance is made, and gives the ad classes
 * that activity, its root layout and a way onto its UI thread.
 */
using Veltrane.Services.Phone;

namespace Veltrane.Game.Ads;

/// <summary>The bridge's hold on the phone's activity.</summary>
public sealed class AdlumeContext : DataInst<AdlumeContext>
{
    private readonly PhoneActivity currentActivity = PhoneActivity.Current;

    public static AdlumeContext GetInstance() => Inst;

    public PhoneActivity GetActivity() => currentActivity;

    public void RunOnUIThread(Action runnable) => currentActivity.UiThread.Post(runnable);

    public PhoneView GetRootLayout() => currentActivity.ContentLayout;
}
