/*
 * Lets a player make a record under one secret, then tries to change it under a new secret with a
 * proof made from the hash of the old one. The proof is bound to a host name and port, and the two
 * runs differ only in whether these are the server's own. The status of that request, and of a
 * later one under the old secret, shows who owns the record in the end.
 */
using System.Net;
using System.Security.Cryptography;
using Veltrane.Protocol.Cloud;
using Veltrane.Server.Tests.Cloud;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>
/// A program on another port of the machine, which a player named as a server, passing on what it was sent to take the
/// player's record that an older game made.
/// </summary>
public sealed class FormerOwnerTests : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-former-");
    private readonly string former = RandomNumberGenerator.GetHexString(CloudWire.SecretLength);
    private GameServer server = null!;

    public async Task InitializeAsync() => server = await GameServer.StartAsync(new ServerOptions(folder.FullName));

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false, HttpStatusCode.NotFound)]
    [InlineData(true, HttpStatusCode.OK)]
    public async Task A_proof_counts_only_for_the_name_and_port_that_it_was_made_for(bool madeForThisServer, HttpStatusCode status)
    {
        string id = await new WireClient(server.Address) { Secret = former }.JoinAsync("Ada");
        // The next port only goes into the name; the request itself reaches the real server in
        // both runs.
        int port = madeForThisServer ? server.Address.Port : server.Address.Port + 1;
        string name = $"127.0.0.1:{port}";
        byte[] formerHash = SHA256.HashData(Convert.FromHexString(former));

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Patch, new Uri(server.Address, $"{WireClient.Rankings}/record?id={id}"))
        {
            Content = new StringContent("""{"score":70}""", null, "application/json"),
        };
        request.Headers.Host = name;
        // A fresh secret owns nothing yet, so only the proof can tie this request to the record.
        request.Headers.Add(CloudWire.SecretHeader, RandomNumberGenerator.GetHexString(CloudWire.SecretLength));
        request.Headers.Add(CloudWire.FormerOwnerHeader, CloudWire.FormerOwnerProof(formerHash, name));
        using var answer = await http.SendAsync(request);

        Assert.Equal(status, answer.StatusCode);
        var (afterwards, _) = await new WireClient(server.Address) { Secret = former }.SendAsync(
            "PATCH", $"{WireClient.Rankings}/record?id={id}", """{"score":80}""");
        // An accepted proof moves the record to the new secret, so the old one no longer finds it;
        // a rejected proof leaves the old owner able to write.
        Assert.Equal(madeForThisServer ? HttpStatusCode.NotFound : HttpStatusCode.OK, afterwards);
    }
}
