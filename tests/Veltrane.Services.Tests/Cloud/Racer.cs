/*
 * Maps a player's name and score to and from a cloud row, with Read and Write using the same two
 * RankingTable columns so that a stored record comes back unchanged.
 */
using Veltrane.Protocol.Cloud;
using Veltrane.Services.Cloud;

namespace Veltrane.Services.Tests.Cloud;

/// <summary>The smallest useful ranking record.</summary>
internal sealed class Racer : CloudRecord
{
    public string? Name { get; set; }

    public int? Score { get; set; }

    public override void Read(CloudRow row)
    {
        base.Read(row);
        Name = row.Text(RankingTable.PlayerName);
        Score = row.Integer(RankingTable.Score);
    }

    public override void Write(CloudRow row)
    {
        row.Put(RankingTable.PlayerName, Name);
        row.Put(RankingTable.Score, Score);
    }
}
