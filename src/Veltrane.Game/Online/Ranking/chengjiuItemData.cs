namespace Veltrane.Game.Online;

/// <summary><see cref="chengjiuItem"/> takes no arguments.</summary>
public sealed class chengjiuItemData : UIPanelData;
