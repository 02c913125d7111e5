using System.Collections.Concurrent;
using Veltrane.Engine;
using Veltrane.Services.Ads;

namespace Veltrane.Services.Phone;

/// <summary>Stands in for a phone's activity: its UI thread, its views and the player's permissions.</summary>
public sealed class PhoneActivity
{
    private readonly ConcurrentDictionary<string, bool> granted = [];

    public PhoneActivity() => ContentLayout = new PhoneView(this) { IsRoot = true };

    /// <summary>The running world's. Ask for it first on the main thread.</summary>
    public static PhoneActivity Current => World.Current.Obtain<PhoneActivity>();

    public WorkLane UiThread { get; } = new(World.Current);

    public AdStage Stage { get; } = AdStage.Current;

    /// <summary>The view that fills the screen; what is added to it is seen.</summary>
    public PhoneView ContentLayout { get; }

    public bool HasPermission(string name) => granted.ContainsKey(name);

    /// <summary>Grants a permission. A desktop has none to withhold, and nothing here makes use of one.</summary>
    public void RequestPermission(string name) => granted[name] = true;
}
