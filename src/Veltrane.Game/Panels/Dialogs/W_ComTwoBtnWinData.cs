namespace Veltrane.Game.Panels;

/// <summary>A question or a payment to confirm.</summary>
public sealed class W_ComTwoBtnWinData : UIPanelData
{
    public DialogKind WinType;
    /// <summary>The currency of the price, in small letters; the reward notice's <c>coinType</c> is a kind of reward.</summary>
    public Currency cointype;

    /// <summary>The price.</summary>
    public int value;

    public string content = "";

    /// <summary>Runs when the player confirms.</summary>
    public Action? backAction;

    /// <summary>What is paid for, as the analytics record it.</summary>
    public string? SourceTypeStr;

    public Action? cancleAction;

    /// <summary>The caption of the confirming button; the usual one when empty.</summary>
    public string BtnName = "";
}
