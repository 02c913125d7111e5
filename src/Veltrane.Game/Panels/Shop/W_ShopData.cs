namespace Veltrane.Game.Panels;

/// <summary>Which tab the shop opens on.</summary>
public sealed class W_ShopData : UIPanelData
{
    public Currency type;
}
