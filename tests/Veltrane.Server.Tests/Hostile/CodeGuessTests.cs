/*
 * Checks the limit on wrong record ids for each address, using redeem codes. One address sends 40
 * wrong ids and then a right one, and a second address goes on as usual. The two clients speak
 * from different loopback addresses, which is how the server can tell them apart on one machine.
 * The server runs with its default options, so the expected numbers come from ServerOptions.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Veltrane.Server.Cloud;
using Veltrane.Server.Tests.Cloud;
using static Veltrane.Server.Tests.Cloud.WireClient;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A stranger who guesses redeem codes as fast as the server answers, hoping that one comes right.</summary>
public sealed class CodeGuessTests : IAsyncLifetime
{
    /// <summary>
    /// Must be above DefaultWrongIdsPerMinute, or no guess would be refused and the count of
    /// refusals below would not hold.
    /// </summary>
    private const int Guesses = 40;

    private static readonly IPAddress Guesser = IPAddress.Parse("127.0.0.8");
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.9");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-guess-");
    private GameServer server = null!;

    public async Task InitializeAsync() => server = await GameServer.StartAsync(new ServerOptions(folder.FullName));

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Wrong_guesses_past_a_few_a_minute_are_refused_even_the_right_code_and_a_neighbour_still_redeems()
    {
        string code = await OperatorJobs.AddCodeAsync(folder.FullName, 500);
        string other = await OperatorJobs.AddCodeAsync(folder.FullName, 700);
        var guesser = new WireClient(server.Address) { From = Guesser };

        var answers = new List<HttpStatusCode>();
        // D11 pads the number with zeros, as in GUESS00000000007, so each guess is a different id.
        for (int guess = 0; guess < Guesses; guess++)
            answers.Add((await guesser.SendAsync("GET", $"{Codes}/record?id=GUESS{guess:D11}")).Status);
        // Past the limit the right code gets the same 429 as a wrong one, for reading and for
        // redeeming, so the answer does not give away that it exists.
        var right = await guesser.SendAsync("GET", $"{Codes}/record?id={code}");
        var use = await guesser.ChangeAsync(Codes, code, """{"isGet":true}""");
        var neighbour = new WireClient(server.Address) { From = Neighbour };

        // The order counts too: first the 404s up to the limit, then nothing but 429s.
        Assert.Equal(
            [.. Enumerable.Repeat(HttpStatusCode.NotFound, ServerOptions.DefaultWrongIdsPerMinute),
                .. Enumerable.Repeat(HttpStatusCode.TooManyRequests, Guesses - ServerOptions.DefaultWrongIdsPerMinute)],
            answers);
        Assert.Equal((HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests), (right.Status, use));
        // The neighbour's own typo gets a plain 404, and its right code still works afterwards, so
        // the guesses were not counted against it.
        Assert.Equal(HttpStatusCode.NotFound, (await neighbour.SendAsync("GET", $"{Codes}/record?id=TYPO")).Status);
        Assert.Equal(HttpStatusCode.OK, await neighbour.ChangeAsync(Codes, other, """{"isGet":true}"""));
    }
}
