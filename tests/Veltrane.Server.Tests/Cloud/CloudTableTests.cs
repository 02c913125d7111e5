/*
 * Tests the server's tables over HTTP: which requests are refused and why, how the leaderboard is
 * sorted and cut, who may change a record, and what happens in a race or with a damaged file. Each
 * test has its own folder and server, started in InitializeAsync, and speaks through WireClient.
 * Codes and version notices cannot be created over the wire, so the tests add them with
 * OperatorJobs, which works on the same folder as the running server.
 */
using System.Net;
using System.Text;
using Veltrane.Server.Tests.Hosting;
using static Veltrane.Server.Tests.Cloud.WireClient;
using OperatorJobs = Veltrane.Server.Cloud.OperatorJobs;
using VersionNotice = Veltrane.Server.Cloud.VersionNotice;

namespace Veltrane.Server.Tests.Cloud;

public sealed class CloudTableTests : IAsyncLifetime
{
    /// <summary>
    /// Attribute arguments must be constants, so $ID and $CODE stand for values known only once the
    /// test runs, which it puts in before sending.
    /// </summary>
    private const string OwnRecord = Rankings + "/record?id=$ID";
    private const string CodeRecord = Codes + "/record?id=$CODE";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-");
    private GameServer server = null!;
    private WireClient player = null!;

    public async Task InitializeAsync()
    {
        // All clients here share one address, and the leaderboard test alone creates 52 records,
        // so the limit per address is set above that.
        server = await GameServer.StartAsync(new ServerOptions(folder.FullName) { RecordsPerAddressPerMinute = 100 }.OfRequests());
        player = new WireClient(server.Address);
    }

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("GET", "/tables/sqlite_master", null, 404, "sqlite_master")]
    [InlineData("GET", Rankings, null, 403, "at most 50")]
    [InlineData("GET", Rankings + "?descending=score&limit=51", null, 403, "at most 50")]
    [InlineData("GET", Rankings + "?descending=score&limit=-1", null, 400, "limit")]
    [InlineData("GET", Rankings + "?descending=score;DROP TABLE rankings&limit=5", null, 400, "no column")]
    [InlineData("GET", Rankings + "?select=ownerHash&descending=score&limit=5", null, 400, "ownerHash")]
    [InlineData("GET", Rankings + "?select=playername&where=1", null, 400, "where")]
    [InlineData("GET", Rankings + "?select=playername", null, 403, "at most 50")]
    [InlineData("GET", Rankings + "?select=playername&limit=5", null, 403, "at most 50")]
    [InlineData("GET", OwnRecord, null, 403, "cannot read")]
    [InlineData("POST", Rankings, """{"score":0}""", 400, "player name")]
    [InlineData("POST", Rankings, """{"playername":"Bo","score":999}""", 400, "must be 0")]
    [InlineData("POST", Rankings, """{"playername":"123456789012345678901"}""", 400, "1 to 20")]
    [InlineData("POST", Rankings, """{"playername":"two\nlines"}""", 400, "characters that show")]
    [InlineData("POST", Rankings, """{"playername":"\ud800"}""", 400, "JSON")]
    [InlineData("POST", Rankings, """{"playername":"$HUGE"}""", 413, "too large")]
    [InlineData("POST", Rankings, null, 415, "application/json")]
    [InlineData("PATCH", OwnRecord, """{"playername":" "}""", 400, "player name")]
    [InlineData("PATCH", OwnRecord, """{"playername":"Ada "}""", 409, "taken")]
    [InlineData("PATCH", OwnRecord, """{"playername":"Bo","score":"7"}""", 400, "integer")]
    [InlineData("PATCH", OwnRecord, """{"score":3000000000}""", 400, "integer")]
    [InlineData("PATCH", OwnRecord, """{"score":-1}""", 400, "negative")]
    [InlineData("PATCH", OwnRecord, """{"score":1,"score":2}""", 400, "once")]
    [InlineData("PATCH", OwnRecord, """{"score":1,"money":5}""", 403, "money")]
    [InlineData("PATCH", OwnRecord, """{"score":1,"wings":2}""", 400, "wings")]
    [InlineData("PATCH", OwnRecord, "{}", 400, "no column")]
    [InlineData("PATCH", OwnRecord, "[1]", 400, "JSON object")]
    [InlineData("PATCH", OwnRecord, "{\"score\":", 400, "JSON object")]
    [InlineData("PATCH", Rankings + "/record", """{"score":1}""", 400, "'id'")]
    [InlineData("PATCH", Rankings + "/record?id=' OR ''='", """{"score":1}""", 404, "object not found for ' OR ''='")]
    [InlineData("GET", Codes + "?select=duihuanma", null, 403, "cannot list")]
    [InlineData("POST", Codes, """{"duihuanma":"FREE","coinCount":9}""", 403, "cannot create")]
    [InlineData("PATCH", CodeRecord, """{"isGet":true,"coinCount":9}""", 403, "coinCount")]
    [InlineData("PATCH", CodeRecord, """{"isGet":false}""", 403, "only turn true")]
    [InlineData("PATCH", Codes + "/record?id=GUESS", """{"isGet":true}""", 404, "object not found for GUESS")]
    [InlineData("POST", Versions, """{"Ver":"9"}""", 403, "cannot create")]
    [InlineData("PATCH", Versions + "/record?id=current", """{"Ver":"9"}""", 403, "cannot change")]
    public async Task A_bad_request_is_told_why_and_changes_nothing(
        string method, string path, string? body, int status, string why)
    {
        // The record, the code and the version must exist before the first snapshot, which reads
        // all three.
        string id = await player.JoinAsync("Ada");
        string code = await OperatorJobs.AddCodeAsync(folder.FullName, 500);
        await OperatorJobs.SetVersionAsync(folder.FullName, new VersionNotice("1.5"));
        string before = await EverythingAsync(code);

        // $HUGE grows to 5000 characters, enough for the body to be refused by its size with 413
        // before the rule on name length answers 400.
        var refusal = await player.SendAsync(
            method, path.Replace("$ID", id).Replace("$CODE", code), body?.Replace("$HUGE", new string('x', 5000)));

        Assert.Equal(status, (int)refusal.Status);
        Assert.Contains(why, (string)refusal.Answer["error"]!);
        // Compares the answers as text, so a change to any column they show would fail the test,
        // even if the refusal itself was right.
        Assert.Equal(before, await EverythingAsync(code));
    }

    [Fact]
    public async Task The_leaderboard_holds_the_best_fifty_with_the_columns_asked_for()
    {
        for (int number = 0; number < 52; number++)
        {
            var another = new WireClient(server.Address);
            // Integer division gives the players scores in pairs: p50 and p51 both get 25, p48 and
            // p49 get 24. JoinAsync is an argument here, so the record exists before its score is
            // sent.
            await another.ChangeAsync(Rankings, await another.JoinAsync($"p{number}"), $$"""{"score":{{number / 2}}}""");
        }

        var board = await player.LeaderboardAsync();
        var names = (await player.SendAsync("GET", Rankings + "?select=playername&descending=score&limit=50")).Answer["results"]!;

        // Of two equal scores the record that came first stands first. With 52 players and 50
        // places, the two with a score of 0 drop out.
        Assert.Equal([("p50", 25), ("p51", 25), ("p48", 24)], board[..3]);
        Assert.Equal((50, 50), (board.Count, names.AsArray().Count));
        // objectId comes along although only playername was selected.
        Assert.Equal(["objectId", "playername"], names[0]!.AsObject().Select(column => column.Key));
    }

    [Fact]
    public async Task Only_its_install_changes_a_record_and_the_secret_is_not_stored()
    {
        // A name that would end a quoted SQL text must be stored and given back letter for letter.
        const string Name = "');DROP TABLE x;--";
        string id = await player.JoinAsync(Name);
        var (stranger, nobody) = (new WireClient(server.Address), new WireClient(server.Address) { Secret = "" });

        Assert.Equal(HttpStatusCode.OK, await player.ChangeAsync(Rankings, id, """{"score":70}"""));
        // A stranger with a secret of its own gets the same 404 as for a record that does not
        // exist, while a client with an empty secret gets 401.
        Assert.Equal(HttpStatusCode.NotFound, await stranger.ChangeAsync(Rankings, id, """{"score":1}"""));
        Assert.Equal(HttpStatusCode.Unauthorized, await nobody.ChangeAsync(Rankings, id, """{"score":1}"""));
        Assert.Equal([(Name, 70)], await stranger.LeaderboardAsync());

        // Stopped before its files are read, so that the server no longer holds or writes them.
        // DisposeAsync stops it again after the test, so GameServer has to bear a second call.
        await server.DisposeAsync();
        byte[] stored = [.. folder.GetFiles().SelectMany(file => File.ReadAllBytes(file.FullName))];
        bool Holds(byte[] bytes) => stored.AsSpan().IndexOf(bytes) >= 0;
        // Finding the name shows that the search does reach stored data; without it, not finding
        // the secret would prove nothing. The secret is sought both as its hex text and as the
        // bytes that the text stands for.
        Assert.True(Holds(Encoding.UTF8.GetBytes(Name)));
        Assert.False(Holds(Encoding.UTF8.GetBytes(player.Secret)) || Holds(Convert.FromHexString(player.Secret)));
    }

    [Fact]
    public async Task Of_players_who_come_together_one_gets_the_code_and_one_the_name()
    {
        string code = await OperatorJobs.AddCodeAsync(folder.FullName, 500);
        // ToList matters: a lazy sequence would build new clients, with new secrets, each time it
        // is walked, and none would own the ids below.
        var crowd = Enumerable.Range(0, 12).Select(_ => new WireClient(server.Address)).ToList();
        string[] ids = await Task.WhenAll(crowd.Select((rival, number) => rival.JoinAsync($"p{number}")));

        // WhenAll keeps the order of its tasks, so Zip pairs each client with its own record. Both
        // races run at the same time.
        var races = await Task.WhenAll(
            Task.WhenAll(crowd.Select(rival => rival.ChangeAsync(Codes, code, """{"isGet":true}"""))),
            Task.WhenAll(crowd.Zip(ids, (rival, id) => rival.ChangeAsync(Rankings, id, """{"playername":"Ace"}"""))));

        // Sorting puts OK (200) before Conflict (409), so the list of one winner and eleven losers
        // matches whoever wins.
        HttpStatusCode[] oneWinner = [HttpStatusCode.OK, .. Enumerable.Repeat(HttpStatusCode.Conflict, 11)];
        Assert.All(races, race => Assert.Equal(oneWinner, race.Order()));
    }

    [Fact]
    public async Task A_damaged_database_fails_the_tables_alone_and_is_left_as_it_is()
    {
        string path = Path.Combine(folder.FullName, "server.db");
        string damage = new('?', 4096);
        // Overwrites the database before this test's first request to a table.
        File.WriteAllText(path, damage);

        var (status, _) = await player.SendAsync("GET", Rankings + "?descending=score&limit=50");

        Assert.Equal(HttpStatusCode.ServiceUnavailable, status);
        // A path outside the tables still answers, with two characters and thirteen digits.
        Assert.Matches(@"^..\d{13}$", await player.TextAsync("/cgi-bin/gts/time5a.pr?a=1"));
        Assert.Equal(damage, File.ReadAllText(path));
    }

    /// <summary>
    /// TextAsync throws on an error status, so the code and the version must be there before this
    /// is called.
    /// </summary>
    private async Task<string> EverythingAsync(string code) =>
        await player.TextAsync(Rankings + "?descending=score&limit=50")
        + await player.TextAsync($"{Codes}/record?id={code}")
        + await player.TextAsync($"{Versions}/record?id=current");
}
