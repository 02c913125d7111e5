/*
 * Runs cloud requests against a real GameServer that keeps its data in a temporary folder.
 * InitializeAsync starts the server and links the test's World to it before each test, and
 * DisposeAsync takes both server and folder away. OperatorJobs writes to the same folder as an
 * operator would, while CloudClient asks as the game does, with Ask turning its callbacks into
 * plain results.
 */
using Veltrane.Game.Online;
using Veltrane.Game.Tests.Core;
using Veltrane.Protocol.Cloud;
using Veltrane.Server;
using Veltrane.Server.Cloud;
using Veltrane.Services.Cloud;
using Veltrane.Services.Settings;

namespace Veltrane.Game.Tests.Online;

public sealed class CloudRecordTests : BareGarage, IAsyncLifetime
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the records of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("veltrane-").FullName;
    private readonly CloudClient client = new();
    private GameServer server = null!;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(new ServerOptions(folder));
        ServerLink.Install(World, () => Task.FromResult(server.Address), folder: null, vouch: null);
    }

    public async Task DisposeAsync()
    {
        // The server goes first, as it works with files in the folder that is deleted next.
        await server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_update_leaves_the_columns_that_it_does_not_set()
    {
        const string Table = GameScore.TABLENAME;
        var newcomer = new GameScore { playerName = "飞车手", score = 0, chengjiu = 0, xing = 0 };
        string id = Ask<CreatedRecord>(then => client.Create(Table, newcomer, then)).ObjectId;
        // Each update sets a single field and leaves the others null, which must mean "unchanged"
        // and not "clear".
        Ask<DateTime>(then => client.Update(Table, id, new GameScore { score = 900 }, then));
        var scored = Assert.Single(Ask<List<GameScore>>(then => client.Query(Table, GameScore.Leaderboard, then)));
        Ask<DateTime>(then => client.Update(Table, id, new GameScore { playerName = "레이서" }, then));
        var best = Assert.Single(Ask<List<GameScore>>(then => client.Query(Table, GameScore.Leaderboard, then)));

        Assert.Equal(("飞车手", 900), (scored.playerName, scored.score));
        // A field set to 0 comes back as 0, whereas money, which nothing has set, comes back as
        // null.
        Assert.Equal((id, "레이서", 900, 0, null), (best.ObjectId, best.playerName, best.score, best.xing, best.money));
    }

    [Fact]
    public async Task A_code_shows_its_coins_and_then_that_it_is_used()
    {
        // The code is added while the server is already running, and serves as the id of its
        // record.
        string code = await OperatorJobs.AddCodeAsync(folder, 500);

        var fresh = Ask<Duihuanma>(then => client.Get(Duihuanma.TABLENAME, code, then));
        Ask<DateTime>(then => client.Update(Duihuanma.TABLENAME, code, new Duihuanma { isGet = true }, then));
        var used = Ask<Duihuanma>(then => client.Get(Duihuanma.TABLENAME, code, then));

        Assert.Equal((code, 500, false, true), (fresh.duihuanma, fresh.coinCount, fresh.isGet, used.isGet));
    }

    /// <summary>
    /// Only an empty link falls back to the build's own address. One that is not an absolute web
    /// address yields no link at all, not the default.
    /// </summary>
    [Theory]
    [InlineData("http://veltrane.example/new", "http://veltrane.example/new")]
    [InlineData("", "https://veltrane.example/default")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    public async Task The_version_notice_offers_only_web_links(string sent, string? offered)
    {
        BuildSettings.Current.DownloadUrl = "https://veltrane.example/default";
        await OperatorJobs.SetVersionAsync(folder, new VersionNotice("1.5", "New cars", sent, IsForced: true));

        var notice = Ask<GameVer>(then => client.Get(VersionTable.Name, VersionNotice.DefaultId, then));

        Assert.Equal(("1.5", "New cars", "true"), (notice.verStr, notice.TipsStr, notice.ForcedUpdate));
        Assert.Equal(offered, notice.DownloadLink?.AbsoluteUri);
    }

    /// <summary>The result of a request that must succeed.</summary>
    private T Ask<T>(Action<Action<CloudAnswer<T>>> request)
    {
        CloudAnswer<T>? answer = null;
        request(given => answer = given);
        // The request only starts the work. Its answer arrives in the inbox, and the frame after
        // that hands it to the callback, so reading the answer before both steps would find null.
        World.Inbox.WaitUntilIdle(TimeSpan.FromMinutes(1));
        Frame();
        Assert.Null(answer!.Error);
        return answer.Value!;
    }
}
