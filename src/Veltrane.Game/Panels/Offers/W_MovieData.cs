namespace Veltrane.Game.Panels;

/// <summary>An offer of a video: what it pays, and what accepting does.</summary>
public sealed class W_MovieData : UIPanelData
{
    public Action? _action;
    public Currency type;
}
