/*
 * Keeps a tree of views and turns changes to it into show and hide calls on the activity's ad
 * stage. Adding, removing and hiding all run through one guarded step, which then presents the
 * changed view and its descendants.
 */
using Veltrane.Services.Ads;

namespace Veltrane.Services.Phone;

/// <summary>A container or an ad of the activity, which shows while attached and not gone. UI thread only.</summary>
public sealed class PhoneView(PhoneActivity activity, HouseAd? ad = null)
{
    private readonly List<PhoneView> children = [];
    private PhoneView? parent;

    public IReadOnlyList<PhoneView> Children => children;

    public ViewLayout Layout { get; private set; }

    public bool IsGone
    {
        get;
        set => Change(this, () => field = value);
    }

    internal bool IsRoot { get; init; }

    /// <summary>
    /// Asks up the parents; a chain that ends anywhere but at the root is off screen.
    /// </summary>
    private bool IsOnScreen => !IsGone && (IsRoot || parent?.IsOnScreen == true);

    public void AddView(PhoneView child, ViewLayout layout = default) => Change(child, () =>
    {
        children.Add(child);
        (child.parent, child.Layout) = (this, layout);
    });

    /// <summary>
    /// A view that is no child of this one keeps its parent.
    /// </summary>
    public void RemoveView(PhoneView child) => Change(child, () => child.parent = children.Remove(child) ? null : child.parent);

    private void Change(PhoneView changed, Action change)
    {
        if (!activity.UiThread.IsCurrent)
            throw new InvalidOperationException("A view may only be changed on the UI thread.");
        change();
        // Must follow the change: a removed child now has no parent, so its ads get hidden.
        changed.Present();
    }

    private void Present()
    {
        if (ad is not null && IsOnScreen)
            activity.Stage.Show(ad);
        else if (ad is not null)
            activity.Stage.Hide(ad);
        // An ad under a container that is gone must hide too, though its own IsGone is false.
        children.ForEach(child => child.Present());
    }
}
