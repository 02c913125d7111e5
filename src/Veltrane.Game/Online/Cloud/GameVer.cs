using Veltrane.Protocol.Cloud;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Online;

/// <summary>The version notice. The game only reads it.</summary>
public sealed class GameVer : CloudRecord
{
    /// <summary>Exactly "true" when the player has to update.</summary>
    public string? ForcedUpdate { get; set; }

    /// <summary>The newest version, as a decimal number.</summary>
    public string? verStr { get; set; }

    /// <summary>The text of the notice.</summary>
    public string? TipsStr { get; set; }

    /// <summary>The download link as the server sent it. Open only what <see cref="DownloadLink"/> gives.</summary>
    public string? ApkUrl { get; set; }

    /// <summary>The notice's link, or the build's when it names none; null unless that is an http or https link.</summary>
    public Uri? DownloadLink => WebLink.Parse(string.IsNullOrEmpty(ApkUrl) ? BuildSettings.Current.DownloadUrl : ApkUrl);

    public override void Read(CloudRow row)
    {
        base.Read(row);
        // What is longer than the operator can write is not held: the game's own text stands for a notice's.
        verStr = row.Text(VersionTable.Version, VersionTable.MostFieldLength);
        TipsStr = row.Text(VersionTable.Tip, VersionTable.MostTipLength);
        ApkUrl = row.Text(VersionTable.DownloadUrl, VersionTable.MostFieldLength);
        ForcedUpdate = row.Text(VersionTable.Force, VersionTable.MostFieldLength);
    }
}
