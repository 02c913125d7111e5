using Veltrane.Services.Rooms;

namespace Veltrane.Game.Panels;

/// <summary>A piece of interface that can be shown and hidden, and hears of lobbies and rooms while it is shown.</summary>
public abstract class NetBehaviour : RoomListener
{
    public void Show()
    {
        Shown = true;
        OnShow();
    }

    public void Hide()
    {
        OnHide();
        Shown = false;
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnBeforeDestroy() { }

    protected sealed override void OnDestroy() => OnBeforeDestroy();
}
