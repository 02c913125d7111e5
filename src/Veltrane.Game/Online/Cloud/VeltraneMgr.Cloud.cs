using System.Globalization;
using Veltrane.Protocol.Cloud;
using Veltrane.Services.Ads;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Core;

// The cloud tables: the version notice, and the player's best score.
public sealed partial class VeltraneMgr
{
    private const float NoticeSeconds = 3;

    /// <summary>The client of the cloud tables, which lives on the manager's own object.</summary>
    public CloudClient cloudClient => field ??= Entity.Require<CloudClient>();

    /// <summary>The game's version as the notice counts versions: a decimal number such as 1.4.</summary>
    public static string AppVersion { get; } = typeof(VeltraneMgr).Assembly.GetName().Version!.ToString(2);

    /// <summary>Tells the player of a newer version, in the one channel that has no store to do it.</summary>
    /// <param name="isForce">Whether the notice stays until it is confirmed, and may then end the game.</param>
    public void GetNetGameVer(bool isForce)
    {
        if (GM_Order.Required.adType != ADTYPE.vid15)
            return;
        cloudClient.Get<GameVer>(VersionTable.Name, BuildSettings.Current.VersionRecordId, answer =>
        {
            if (answer.Failed)
                CloudLog.QueryFailed(answer.Error);
            else if (VersionNumber(answer.Value.verStr) > VersionNumber(AppVersion))
                ShowVersionNotice(answer.Value, isForce);
        });
    }

    /// <summary>Writes a new best score into the player's ranking record, which they have only once they have a name.</summary>
    public void SendBestScore(int best)
    {
        string recordId = VeltraneMgrData.Inst.CloudRecordId;
        if (recordId == "")
            return;
        cloudClient.Update(GameScore.TABLENAME, recordId, new GameScore { score = best }, answer =>
        {
            if (answer.Failed)
                CloudLog.QueryFailed(answer.Error);
        });
    }

    private static decimal? VersionNumber(string? text) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number) ? number : null;

    // The channel that has the notice also opens the garage with an ad, and time spent under that does not count.
    private static IEnumerable<Wait> CloseNoticeWhenRead()
    {
        for (float seen = 0; seen < NoticeSeconds;)
        {
            yield return Wait.Frame;
            if (!AdStage.Current.CoversTheGame)
                seen += Clock.Delta;
        }
        UIMgr.ClosePanel<W_ComOneBtnWin>();
    }

    private void ShowVersionNotice(GameVer notice, bool isForce)
    {
        string text = string.IsNullOrEmpty(notice.TipsStr) ? table_tips.GetNameI18(TipId.NewVersion) : notice.TipsStr;
        JyvTool.Inst.OpenOneBtnWin(text, Download, table_tips.GetNameI18(TipId.ConfirmUpdate));
        if (!isForce)
            this.Run(CloseNoticeWhenRead());

        void Download()
        {
            if (notice.DownloadLink is { } link)
                World.Current.Optional<IHostShell>()?.OpenLink(link);
            if (isForce && notice.ForcedUpdate == "true")
                World.Current.QuitRequested = true;
        }
    }
}
