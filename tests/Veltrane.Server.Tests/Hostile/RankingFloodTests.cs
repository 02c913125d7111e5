/*
 * Floods the rankings with creations, impossible scores and reads, and checks that honest players
 * keep their records, their names and a correct board. Tests start a server through StartAsync,
 * which keeps it in a field for DisposeAsync to stop, and speak to it through wire clients that
 * may choose their sender address. Those about limits over time hand the server a SteppedClock, so
 * that only the test moves its time. Those about a huge table call FillAsync first, which writes
 * the rows into the database file while no server is running.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Veltrane.Server.Tests.Cloud;
using Veltrane.Server.Tests.Hosting;
using Xunit.Abstractions;
using static Veltrane.Server.Tests.Cloud.WireClient;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A stranger who would fill the rankings with made-up players, until no name can be checked in time.</summary>
public sealed class RankingFloodTests(ITestOutputHelper output) : IAsyncLifetime
{
    private const int FloodThreads = 8;
    /// <summary>
    /// Eight threads of 40 make 320 attempts to create a player; the flood of reads takes five
    /// times as many.
    /// </summary>
    private const int FloodRequests = 40;
    /// <summary>
    /// Filled scores run from 0 to 249,999, so a score from 250,000 up leads the board.
    /// </summary>
    private const int HugeTable = 250_000;
    private const int Honest = 5;

    private static readonly TimeSpan FloodLimit = TimeSpan.FromSeconds(20);
    /// <summary>
    /// Keeps the two sides of a flood on different addresses: the honest players speak from it
    /// during the flood of creations, the readers during the flood of reads.
    /// </summary>
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-hostile-");
    private readonly SteppedClock clock = new();
    /// <summary>
    /// Stays null until StartAsync has succeeded, so a test that fails earlier leaves no server
    /// here to stop.
    /// </summary>
    private GameServer? server;

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // The order matters: the server stops using the database, then the pools let go of the
        // connections they keep open, and only then can the folder be deleted on systems that lock
        // open files.
        if (server is not null)
            await server.DisposeAsync();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task An_install_that_creates_again_and_again_keeps_its_one_record()
    {
        var address = await StartAsync();
        var player = new WireClient(address);
        string id = await player.JoinAsync("Ada");
        await player.ChangeAsync(Rankings, id, """{"score":700}""");
        await new WireClient(address).JoinAsync("Bo");

        // One client sends all twenty at once under different names, so the server has to
        // recognize the install and not the name.
        var again = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(number => player.SendAsync("POST", Rankings, Name($"Ada{number}"))));
        var taken = await player.SendAsync("POST", Rankings, Name("Bo"));
        var lostReceipt = await player.SendAsync("POST", Rankings, Name("Ada"));

        Assert.All(again, answer => Assert.Equal((HttpStatusCode.OK, id), (answer.Status, (string?)answer.Answer["objectId"])));
        Assert.Equal(HttpStatusCode.Conflict, taken.Status);
        Assert.Equal((HttpStatusCode.OK, id), (lostReceipt.Status, (string?)lostReceipt.Answer["objectId"]));
        // The board still shows Ada with 700, so a repeated creation neither renames the record
        // nor resets its score.
        Assert.Equal([("Ada", 700), ("Bo", 0)], await player.LeaderboardAsync());
    }

    [Fact]
    public async Task A_score_that_no_race_can_have_made_by_now_is_refused_and_the_board_stays_open_to_the_honest()
    {
        // The car of the most points scores 30 an overtake, and a race counts at most 8 overtakes a second; a best made
        // before the record may come from a race of up to a day.
        const int AtCreation = 30 * 8 * 86_400;
        // The bound starts at 240 × 86,400 = 20,736,000 points and grows by 240 × 3,600 = 864,000
        // in an hour, to 21,600,000.
        const int HourLater = AtCreation + (30 * 8 * 3_600);
        var address = await StartAsync(new ServerOptions(folder.FullName) { Time = clock });
        var stranger = new WireClient(address);
        string strangers = await stranger.JoinAsync("Locksmith");
        var honest = new WireClient(address);
        string honests = await honest.JoinAsync("Ada");

        var answers = new List<HttpStatusCode>();
        // Tries one point above the bound and then the bound itself, before and after the hour, so
        // an error of one in either direction shows.
        foreach (int score in new[] { int.MaxValue, AtCreation + 1, AtCreation })
            answers.Add(await stranger.ChangeAsync(Rankings, strangers, $$"""{"score":{{score}}}"""));
        clock.Advance(TimeSpan.FromHours(1));
        foreach (int score in new[] { HourLater + 1, HourLater })
            answers.Add(await stranger.ChangeAsync(Rankings, strangers, $$"""{"score":{{score}}}"""));
        answers.Add(await honest.ChangeAsync(Rankings, honests, """{"score":12500}"""));

        Assert.Equal(
            [HttpStatusCode.BadRequest, HttpStatusCode.BadRequest, HttpStatusCode.OK, HttpStatusCode.BadRequest,
                HttpStatusCode.OK, HttpStatusCode.OK],
            answers);
        Assert.Equal([("Locksmith", HourLater), ("Ada", 12500)], await honest.LeaderboardAsync());
    }

    [Fact]
    public async Task An_address_that_makes_players_by_the_hundred_gets_a_few_a_minute_and_nobody_else_notices()
    {
        // The clock stands still during the flood, so all of it falls within one minute of the
        // server's time however long it really takes.
        var address = await StartAsync(new ServerOptions(folder.FullName) { Time = clock }.OfRequests());
        var settled = new WireClient(address) { From = Neighbour };
        string settledId = await settled.JoinAsync("Settled");

        using var limit = new CancellationTokenSource(FloodLimit);
        var flood = await Task.WhenAll(Enumerable.Range(0, FloodThreads).Select(thread => Task.Run(async () =>
        {
            var answers = new List<(HttpStatusCode, string)>();
            for (int number = 0; number < FloodRequests && !limit.IsCancellationRequested; number++)
            {
                // A new client for each request makes each one a new install; a single client
                // would only get its first record back.
                var (status, answer) = await new WireClient(address).SendAsync("POST", Rankings, Name($"bot{thread}x{number}"));
                answers.Add((status, (string?)answer["error"] ?? ""));
            }
            return answers;
        })));
        var newcomer = await new WireClient(address) { From = Neighbour }.SendAsync("POST", Rankings, Name("Newcomer"));
        var renamed = await settled.ChangeAsync(Rankings, settledId, """{"playername":"Settled again","score":50}""");
        // One second more than a minute, so that the address's allowance has surely been renewed.
        clock.Advance(TimeSpan.FromSeconds(61));
        var nextMinute = await new WireClient(address).SendAsync("POST", Rankings, Name("Next minute"));

        var answers = flood.SelectMany(thread => thread).ToList();
        Assert.Equal(ServerOptions.DefaultRecordsPerMinute, answers.Count(answer => answer.Item1 == HttpStatusCode.OK));
        Assert.All(answers.Where(answer => answer.Item1 != HttpStatusCode.OK), answer =>
            Assert.Equal((HttpStatusCode.TooManyRequests, true), (answer.Item1, answer.Item2.Contains("minute"))));
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK), (newcomer.Status, renamed, nextMinute.Status));
        var board = await settled.LeaderboardAsync();
        // The three beyond the allowance are Settled, Newcomer and Next minute; the rename adds no
        // record.
        Assert.Equal(ServerOptions.DefaultRecordsPerMinute + 3, board.Count);
        // The only player with a score above 0, and so the first.
        Assert.Equal(("Settled again", 50), board[0]);
    }

    [Fact]
    public async Task Among_a_quarter_of_a_million_players_a_name_is_taken_or_refused_at_once_and_the_board_is_right()
    {
        // Has to come before StartAsync, since it runs a server of its own on the same folder and
        // then writes to the file directly.
        string filling = await FillAsync(HugeTable);
        var address = await StartAsync();
        var (newcomer, rival) = (new WireClient(address), new WireClient(address));
        var clock = Stopwatch.StartNew();

        var opened = await Timed(newcomer.LeaderboardAsync);
        // The first character is a full-width p, which compatibility normalization turns into a
        // plain one. The name then equals p000123, which row 123 holds, and must be refused as
        // taken.
        var taken = await Timed(() => newcomer.SendAsync("POST", Rankings, Name("\uFF50000123")));
        var free = await Timed(() => newcomer.SendAsync("POST", Rankings, Name("Newcomer")));
        string id = (string)free.Answer.Answer["objectId"]!;
        // Row 7 holds this name, so the rename has to end in a conflict just as a creation would.
        var renamed = await Timed(async () =>
            (await newcomer.SendAsync("PATCH", $"{Rankings}/record?id={id}", Name("p000007"))).Status);
        var best = await Timed(() => newcomer.ChangeAsync(Rankings, id, $$"""{"score":{{HugeTable + 1}}}"""));
        var board = await Timed(newcomer.LeaderboardAsync);
        var rivalJoins = await Timed(() => rival.SendAsync("POST", Rankings, Name("Rival")));
        var everyName = await Timed(() => rival.SendAsync("GET", Rankings + "?select=playername"));

        Assert.Equal(
            (HttpStatusCode.Conflict, HttpStatusCode.OK, HttpStatusCode.Conflict, HttpStatusCode.OK, HttpStatusCode.OK),
            (taken.Answer.Status, free.Answer.Status, renamed.Answer, best.Answer, rivalJoins.Answer.Status));
        Assert.Equal(HttpStatusCode.Forbidden, everyName.Answer.Status);
        Assert.Equal(50, board.Answer.Count);
        Assert.Equal([("Newcomer", HugeTable + 1), ("p249999", HugeTable - 1), ("p249998", HugeTable - 2)], board.Answer[..3]);
        // The times are only reported; the assertions above judge the answers and not their speed.
        output.WriteLine(
            $"{HugeTable:N0} records ({filling}; the first request, which finds their names in normal form, {opened.Took} ms): "
            + $"taken name refused in {taken.Took} ms, free name taken in {free.Took} ms, "
            + $"rename refused in {renamed.Took} ms, best score in {best.Took} ms, leaderboard in {board.Took} ms, "
            + $"another newcomer in {rivalJoins.Took} ms; the list of every name refused in {everyName.Took} ms; "
            + $"{clock.ElapsedMilliseconds} ms in all");
    }

    [Fact]
    public async Task Under_a_flood_of_reads_among_a_quarter_of_a_million_players_scores_are_saved_and_read()
    {
        await FillAsync(HugeTable);
        var address = await StartAsync();
        var player = new WireClient(address);
        string id = await player.JoinAsync("Honest");

        using var limit = new CancellationTokenSource(FloodLimit);
        // ToList starts the readers here. Without it the lazy query would start them only at
        // Task.WhenAll, after the saves that they are meant to disturb.
        var flood = Enumerable.Range(0, FloodThreads).Select(thread => Task.Run(async () =>
        {
            var reader = new WireClient(address) { From = Neighbour };
            var statuses = new List<HttpStatusCode>();
            for (int number = 0; number < FloodRequests * 5 && !limit.IsCancellationRequested; number++)
            {
                // Alternates between the list of names, which is refused, and the board, which is
                // served, so both statuses must turn up in the end.
                string path = number % 2 == 0 ? "?select=playername" : "?descending=score&limit=50";
                statuses.Add((await reader.SendAsync("GET", Rankings + path)).Status);
            }
            return statuses;
        })).ToList();
        var saves = new List<HttpStatusCode>();
        var boards = new List<(string, int)>();
        var slowest = TimeSpan.Zero;
        // Each round raises the best score by one, from 250,001 to 250,005, and reads the board
        // straight after, so a stale board would show the previous round's score.
        for (int score = 1; score <= Honest; score++)
        {
            var clock = Stopwatch.StartNew();
            saves.Add(await player.ChangeAsync(Rankings, id, $$"""{"score":{{HugeTable + score}}}"""));
            boards.Add((await player.LeaderboardAsync())[0]);
            slowest = clock.Elapsed > slowest ? clock.Elapsed : slowest;
        }
        // Ends the flood once the saves are done. The readers look at the token only between
        // requests, so a request under way still finishes and its status counts.
        await limit.CancelAsync();
        var statuses = (await Task.WhenAll(flood)).SelectMany(thread => thread).ToList();
        // How long is for a benchmark to say; that reads never wait for writes is CloudDatabaseTests' to show.
        output.WriteLine($"the slowest save and read of the board under the flood took {slowest.TotalMilliseconds:N0} ms");

        Assert.All(saves, status => Assert.Equal(HttpStatusCode.OK, status));
        Assert.Equal(Enumerable.Range(1, Honest).Select(score => ("Honest", HugeTable + score)), boards);
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.Forbidden], statuses.Distinct().Order());
    }

    private static string Name(string name) => new JsonObject { ["playername"] = name }.ToJsonString();

    /// <summary>
    /// Times one request from its start to its parsed answer, and hands back both so that the
    /// caller can assert on the one and report the other.
    /// </summary>
    private static async Task<(T Answer, long Took)> Timed<T>(Func<Task<T>> request)
    {
        var clock = Stopwatch.StartNew();
        T answer = await request();
        return (answer, clock.ElapsedMilliseconds);
    }

    /// <summary>
    /// Call it once in a test: a second call would replace the field, and DisposeAsync would stop
    /// only the later server.
    /// </summary>
    private async Task<Uri> StartAsync(ServerOptions? options = null)
    {
        server = await GameServer.StartAsync(options ?? new ServerOptions(folder.FullName).OfRequests());
        return server.Address;
    }

    /// <summary>Writes so many players straight into the file, as a flood of many minutes would, and tells how long.</summary>
    private async Task<string> FillAsync(int players)
    {
        // Starts a server and asks it once, so that the rankings table exists for the inserts. The
        // block disposes it before the file is opened below.
        await using (var empty = await GameServer.StartAsync(new ServerOptions(folder.FullName)))
            await new WireClient(empty.Address).SendAsync("GET", Rankings + "?descending=score&limit=1");

        var clock = Stopwatch.StartNew();
        // Without pooling, disposing the connection really closes the file before the test starts
        // its server.
        using var file = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False");
        file.Open();
        // One transaction for all rows; otherwise SQLite would commit each insert by itself, which
        // is far slower for 250,000 of them.
        using var fill = file.BeginTransaction();
        // Created after the transaction has begun, because the command takes over the connection's
        // current transaction and could not run without it.
        using var insert = file.CreateCommand();
        insert.CommandText = """
            INSERT INTO rankings (objectId, createdAt, updatedAt, ownerHash, playername, score, chengjiu, xing)
            VALUES ($id, '2026-01-01T00:00:00Z', '2026-01-01T00:00:00Z', randomblob(32), $name, $score, 0, 0)
            """;
        var (id, name, score) = (insert.Parameters.Add("$id", SqliteType.Text), insert.Parameters.Add("$name", SqliteType.Text),
            insert.Parameters.Add("$score", SqliteType.Integer));
        // Reuses one command and changes only its values. Number 7 becomes the id
        // flood000000000000007, the name p000007 and the score 7, which the tests rely on when
        // they pick taken names and expected scores.
        for (int number = 0; number < players; number++)
        {
            (id.Value, name.Value, score.Value) = ($"flood{number:D15}", $"p{number:D6}", number);
            insert.ExecuteNonQuery();
        }
        fill.Commit();
        // As a file of an older server, whose names the next start looks over.
        using var older = new SqliteCommand("PRAGMA user_version = 0", file);
        older.ExecuteNonQuery();
        return $"written in {clock.ElapsedMilliseconds} ms";
    }

    /// <summary>A clock that stands still until the test moves it on.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        /// <summary>
        /// 1970 plus 56 years is midnight UTC on 1 January 2026, a fixed start that makes runs
        /// repeatable.
        /// </summary>
        private DateTimeOffset now = DateTimeOffset.UnixEpoch.AddYears(56);

        public override DateTimeOffset GetUtcNow() => now;

        public void Advance(TimeSpan step) => now += step;
    }
}
