namespace Veltrane.Game.Panels;

/// <summary>A reward that has been paid.</summary>
public sealed class W_ComRewardTipsData : UIPanelData
{
    public RewardKind coinType;

    /// <summary>The amount.</summary>
    public int coinValue;
}
