namespace Veltrane.Game.Panels;

/// <summary>Which countdown to run.</summary>
public sealed class W_321Data : UIPanelData
{
    public CountdownKind type;
}
