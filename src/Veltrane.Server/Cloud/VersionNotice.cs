namespace Veltrane.Server.Cloud;

/// <summary>What players of older versions are told.</summary>
/// <param name="Version">The newest version, as a decimal number.</param>
/// <param name="Tip">The text of the notice; empty for the game's own.</param>
/// <param name="DownloadUrl">Where that version is; empty for the game's own link.</param>
/// <param name="IsForced">Whether a game at its first start quits after opening the link.</param>
/// <param name="ObjectId">The record that the game asks for: its <c>versionRecordId</c> setting.</param>
public sealed record VersionNotice(
    string Version, string Tip = "", string DownloadUrl = "", bool IsForced = false, string ObjectId = VersionNotice.DefaultId)
{
    public const string DefaultId = "current";
}
