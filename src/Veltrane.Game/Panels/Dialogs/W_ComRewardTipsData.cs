namespace Veltrane.Game.Panels;

/// <summary>A reward that has been paid.</summary>
public sealed class W_ComRewardTipsData : UIPanelData
{
    /// <summary>What was paid, a <see cref="RewardKind"/>; the payment dialog's <c>cointype</c> is a currency.</summary>
    public RewardKind coinType;

    /// <summary>The amount.</summary>
    public int coinValue;
}
