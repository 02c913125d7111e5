namespace Veltrane.Game.Panels;

/// <summary>What follows the fade to black.</summary>
public sealed class W_BlackData : UIPanelData
{
    public Action? action;
}
