namespace Veltrane.Services.Ads;

/// <summary>What the video-ad network is asked for.</summary>
public sealed record AdSlot(string CodeId, int ImageWidth, int ImageHeight)
{
    public bool SupportsDeepLinks { get; init; } = true;

    public bool IsHorizontal { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>For a native ad, its shape.</summary>
    public AdFormat Format { get; init; } = AdFormat.Video;

    /// <summary>For a rewarded video, what the network repeats when it verifies the reward.</summary>
    public (string Name, int Amount) Reward { get; init; } = ("", 0);

    public string UserId { get; init; } = "";

    public string MediaExtra { get; init; } = "";
}
