/*
 * Creates a record with a name over HTTP, reads its id from the answer and then patches the score
 * into that record; either request throws if the server refuses it.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Playtest;

/// <summary>A player of another install, who puts a name and a best score on the server as their own game would.</summary>
internal static class OtherInstall
{
    public static async Task EnterAsync(Uri server, string name, int best)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // A new random secret for each call makes the caller a new install to the server, which
        // keeps one record for each.
        http.DefaultRequestHeaders.Add(CloudWire.SecretHeader, RandomNumberGenerator.GetHexString(CloudWire.SecretLength));
        var table = new Uri(server, CloudWire.TablePath(RankingTable.Name));
        using var created = await http.PostAsync(table, Json(new JsonObject { [RankingTable.PlayerName] = name }));
        var receipt = JsonNode.Parse(await created.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
        var record = new Uri(server, $"{CloudWire.RecordPath(RankingTable.Name)}?{CloudWire.Id}={receipt[CloudWire.ObjectId]}");
        using var scored = await http.PatchAsync(record, Json(new JsonObject { [RankingTable.Score] = best }));
        scored.EnsureSuccessStatusCode();
    }

    /// <summary>
    /// A null encoding means UTF-8.
    /// </summary>
    private static StringContent Json(JsonObject body) => new(body.ToJsonString(), null, "application/json");
}
