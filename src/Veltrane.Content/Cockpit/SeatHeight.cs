namespace Veltrane.Content.Cockpit;

/// <summary>Keeps the dashboard on the bottom edge of a window whose view is taller than the one it is laid out for.</summary>
internal sealed class SeatHeight : Component
{
    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Entity.At(0, EyeSpace.EyeHeight - (camera.Spread.Y - EyeSpace.Spread) * Dashboard.DialDepth, 0);
    }
}
