/*
 * Runs the cloud client against a real GameServer on a temporary folder, and against FaultyServer
 * where a test needs answers that a proper server would not give. Use, or ServerLink.Install
 * directly, decides where the following requests go. Join and SetScore go through Ask, which makes
 * the request, lets Settle deliver the answer and returns it. The server and the install share one
 * data folder, so tests can plant or damage the install's key files there.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Veltrane.Engine;
using Veltrane.Engine.Storage;
using Veltrane.Protocol.Cloud;
using Veltrane.Server;
using Veltrane.Server.Cloud;
using Veltrane.Services.Cloud;
using Veltrane.Services.Time;

namespace Veltrane.Services.Tests.Cloud;

public sealed class CloudClientTests : IAsyncLifetime
{
    private const string Rankings = RankingTable.Name;

    private readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory("veltrane-").FullName);
    private readonly World world = new(new AssetCatalog(), seed: 1);
    private readonly CloudClient client = new();
    private GameServer server = null!;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(new ServerOptions(folder.FullPath) { Time = new StoppedClock() });
        Use(server.Address);
    }

    public async Task DisposeAsync()
    {
        // The world and the server stop before the folder they use is closed and deleted. The log
        // is checked last, so a logged fault fails the test but leaves no files behind.
        world.Dispose();
        await server.DisposeAsync();
        folder.Dispose();
        Directory.Delete(folder.FullPath, recursive: true);
        Assert.Empty(Log.Faults);
    }

    /// <summary>
    /// The expected date is 1,700,000,000 seconds after the Unix epoch, the moment at which
    /// StoppedClock stands.
    /// </summary>
    [Fact]
    public void The_time_is_the_servers() =>
        Assert.Equal(new DateTime(2023, 11, 14, 22, 13, 20), Ask<DateTime>(FetchTime).Value);

    [Fact]
    public void An_install_keeps_its_record_over_a_restart_and_can_start_again_without_its_secret()
    {
        string path = folder.PathOf("install.key");
        string id = Join("Ada").Value!.ObjectId;
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        // Installing the link again on the same folder plays the restart: the update succeeds only
        // if the install is still known as the record's owner.
        Use(server.Address);
        Assert.Null(SetScore(id).Error);

        // With its key unreadable the install counts as a new one. Its old record is reported as
        // not found, the name on it stays taken, a name of 21 characters is refused, and a free
        // name is accepted.
        File.WriteAllText(path, "damaged");
        Use(server.Address);
        Assert.Equal(new CloudError(CloudErrorKind.NotFound, "object not found for " + id), SetScore(id).Error);
        Assert.Equal(CloudErrorKind.Conflict, Join("Ada").Error!.Kind);
        Assert.Equal(CloudErrorKind.Refused, Join(new string('a', 21)).Error!.Kind);
        Assert.Null(Join("Bo").Error);
    }

    [Fact]
    public async Task A_write_meant_for_the_users_own_server_goes_only_where_the_server_has_shown_that_it_is()
    {
        // Port 0 lets the system pick a free port, which is released again for the local server to
        // take.
        using var free = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        free.Start();
        int port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        await using var local = new LocalServer(Path.Combine(folder.FullPath, "hosted"), Path.Combine(folder.FullPath, "user"), port);
        ServerLink.Install(world, local.FindAsync, folder, local.VouchAsync);
        string id = Join("Ada").Value!.ObjectId;
        Assert.Null(SetScore(id).Error);

        // A program that answers as a server would, which the game was pointed at after the port changed hands.
        using var stranger = FaultyServer.Answering(200, """{"objectId":"x","createdAt":"2027-01-04T00:00:00Z"}""");
        // The address is now the stranger's while the vouching is still the local server's, so the
        // two no longer agree.
        ServerLink.Install(world, () => Task.FromResult(stranger.Address), folder, local.VouchAsync);

        // The stranger's body has the fields of a created record, so the failure comes from the
        // missing proof and not from the answer. The secret must not have been sent even once.
        Assert.Equal(CloudErrorKind.Unavailable, Join("Ada").Error?.Kind);
        Assert.DoesNotContain(stranger.Requests, head => head.Contains(CloudWire.SecretHeader, StringComparison.Ordinal));
    }

    [Fact]
    public async Task What_one_server_is_sent_is_worth_nothing_on_another_and_a_record_of_the_older_secret_stays_its_owners()
    {
        // A record that an older game of this install made, sending the secret that it kept.
        string former = RandomNumberGenerator.GetHexString(CloudWire.SecretLength);
        // Planted before the first write, so that the client finds the older secret and can show
        // that the record made with it is its own.
        File.WriteAllText(folder.PathOf("install.secret"), former);
        var (made, answer) = await SendAsync(server.Address, HttpMethod.Post, "", former, """{"playername":"Ada"}""");
        Assert.Equal(HttpStatusCode.OK, made);
        string id = (string)JsonNode.Parse(answer)![CloudWire.ObjectId]!;

        Assert.Null(SetScore(id).Error);
        // The update just made has moved the record to the new secret, so the former one alone no
        // longer finds it.
        Assert.Equal(HttpStatusCode.NotFound, (await SendAsync(server.Address, HttpMethod.Patch, id, former, Score)).Status);

        // A stranger's server, which keeps what a write to it carries and tries it on the player's.
        using var stranger = FaultyServer.Answering(200, """{"updatedAt":"2027-01-04T00:00:00Z"}""");
        Use(stranger.Address);
        Assert.Null(SetScore(id).Error);
        string head = Assert.Single(stranger.Requests, request => request.StartsWith("PATCH", StringComparison.Ordinal));
        string Header(string name) => head.Split("\r\n").Single(line => line.StartsWith(name + ":", StringComparison.Ordinal))
            [(name.Length + 1)..].Trim();

        // Replays both headers exactly as the stranger received them. They must fail here, which
        // holds only if what the client sends depends on the server it is meant for.
        var (replayed, _) = await SendAsync(
            server.Address, HttpMethod.Patch, id, Header(CloudWire.SecretHeader), Score,
            (CloudWire.FormerOwnerHeader, Header(CloudWire.FormerOwnerHeader)));
        Assert.Equal(HttpStatusCode.NotFound, replayed);
        Use(server.Address);
        Assert.Null(SetScore(id).Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../../health")]
    [InlineData("$CODE#")]
    [InlineData("$CODE&x=1")]
    [InlineData("%2e%2e/ +兑换\\코드?")]
    public async Task What_is_typed_arrives_as_an_id_and_nothing_else(string typed)
    {
        // A real code is put in so that a badly escaped id would be found. Were "#" sent raw, for
        // instance, it would begin a fragment and the server would see the bare, valid code.
        typed = typed.Replace("$CODE", await OperatorJobs.AddCodeAsync(folder.FullPath, 5));

        var answer = Ask<Racer>(then => client.Get(CodeTable.Name, typed, then));

        // The error repeats the id that was looked up, so it also shows that the text arrived
        // unchanged.
        Assert.Equal(new CloudError(CloudErrorKind.NotFound, "object not found for " + typed), answer.Error);
    }

    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "{}")]
    [InlineData(200, "null")]
    [InlineData(200, """{"objectId":"a","score":"high","createdAt":5,"updatedAt":"soon","results":[7]}""")]
    [InlineData(200, """{"objectId":"aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa","createdAt":"2027-01-04T00:00:00Z"}""")]
    [InlineData(200, "0=NaN")]
    [InlineData(200, "0=-62135596800000")]
    [InlineData(200, "0=99999999999999999")]
    [InlineData(404, "Not Found")]
    [InlineData(409, """{"error":5}""")]
    [InlineData(500, "0=1700000000000")]
    public void Rubbish_fails_every_kind_of_request(int status, string body)
    {
        using var rubbish = FaultyServer.Answering(status, body);
        Use(rubbish.Address);

        // Get, query, create, update and time each read the answer in their own way. A body that
        // might suit one of them must still fail with the rest, and none may throw or stay
        // unanswered.
        CloudError?[] errors =
        [
            Ask<Racer>(then => client.Get(Rankings, "a", then)).Error,
            Ask<List<Racer>>(then => client.Query(Rankings, new CloudQuery(), then)).Error,
            Join("Ada").Error,
            SetScore("a").Error,
            Ask<DateTime>(FetchTime).Error,
        ];

        Assert.All(errors, error => Assert.Equal(CloudErrorKind.Unavailable, error?.Kind));
    }

    [Fact]
    public async Task A_server_that_is_down_is_an_error()
    {
        // The link still gives the address of the server that has just stopped. DisposeAsync will
        // dispose the server a second time, which it has to allow.
        await server.DisposeAsync();

        Assert.Equal(CloudErrorKind.Unavailable, Join("Ada").Error?.Kind);
    }

    [Fact]
    public void A_request_ends_though_the_server_stalls_or_never_starts()
    {
        // One server takes the request and sends nothing. The other promises 15 bytes, sends the 4
        // of "0=17" and stalls, so a limit on the wait for headers alone would not end that
        // request.
        using var silent = new FaultyServer("");
        using var halting = new FaultyServer("HTTP/1.1 200 OK\r\nContent-Length: 15\r\n\r\n0=17");
        List<string?> errors = [];

        // The third address never comes at all. The requests are not settled one by one, so their
        // waits overlap and end together within the one minute that Settle allows.
        foreach (var found in new[] { Task.FromResult(silent.Address), Task.FromResult(halting.Address), NeverAsync() })
        {
            ServerLink.Install(world, () => found, folder, vouch: null);
            FetchTime(answer => errors.Add(answer.Error?.Message));
        }
        Settle();

        Assert.Equal(Enumerable.Repeat("the server did not answer in time", 3), errors);

        static Task<Uri> NeverAsync() => new TaskCompletionSource<Uri>().Task;
    }

    [Fact]
    public void A_request_made_before_the_server_listens_is_answered_in_a_frame_on_the_main_thread()
    {
        var starting = new TaskCompletionSource<Uri>();
        ServerLink.Install(world, () => starting.Task, folder, vouch: null);
        List<(bool Failed, Thread Thread)> answers = [];

        FetchTime(answer => answers.Add((answer.Failed, Thread.CurrentThread)));
        starting.SetResult(server.Address);
        // The answer has arrived by now but must wait in the inbox: only the world's step, inside
        // Settle, may run the callback, and it does so on the thread that steps.
        world.Inbox.WaitUntilIdle(TimeSpan.FromMinutes(1));
        Assert.Empty(answers);
        Settle();

        Assert.Equal([(false, Thread.CurrentThread)], answers);
    }

    private const string Score = $$"""{"{{RankingTable.Score}}":80}""";

    /// <summary>A write as any program can send it, with the headers given.</summary>
    private static async Task<(HttpStatusCode Status, string Answer)> SendAsync(
        Uri server, HttpMethod method, string id, string secret, string json, params (string Name, string Value)[] headers)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // An empty id addresses the table, to create a record; any other goes into the query as it
        // stands, so it must need no escaping.
        string path = id == "" ? CloudWire.TablePath(Rankings) : $"{CloudWire.RecordPath(Rankings)}?{CloudWire.Id}={id}";
        using var request = new HttpRequestMessage(method, new Uri(server, path))
        {
            Content = new StringContent(json, null, "application/json"),
        };
        request.Headers.Add(CloudWire.SecretHeader, secret);
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);
        using var response = await http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private static void FetchTime(Action<CloudAnswer<DateTime>> then) => TimeSource.Fetch(TimeSource.Url, then);

    private void Use(Uri address) => ServerLink.Install(world, () => Task.FromResult(address), folder, vouch: null);

    private CloudAnswer<CreatedRecord> Join(string name) =>
        Ask<CreatedRecord>(then => client.Create(Rankings, new Racer { Name = name }, then));

    private CloudAnswer<DateTime> SetScore(string id) =>
        Ask<DateTime>(then => client.Update(Rankings, id, new Racer { Score = 70 }, then));

    private CloudAnswer<T> Ask<T>(Action<Action<CloudAnswer<T>>> request)
    {
        // Collected in a list so that a callback that ran twice fails the test just as one that
        // never ran.
        List<CloudAnswer<T>> answers = [];
        request(answers.Add);
        Settle();
        return Assert.Single(answers);
    }

    private void Settle()
    {
        // The wait must come first, since a step delivers only what has already arrived. The step
        // itself lets no game time pass.
        Assert.True(world.Inbox.WaitUntilIdle(TimeSpan.FromMinutes(1)));
        world.Step(0);
    }

    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_000);
    }
}
