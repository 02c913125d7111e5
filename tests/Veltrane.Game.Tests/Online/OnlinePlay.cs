using Veltrane.Game.Core;
using Veltrane.Game.Online;
using Veltrane.Playtest;
using Veltrane.Server;

namespace Veltrane.Game.Tests.Online;

/// <summary>
/// Plays online in real time, as "Ann", against rivals in other processes, on a real server. Races are cut short.
/// </summary>
public abstract class OnlinePlay : Play, IAsyncLifetime
{
    protected const string Distance = "SpeedModeButton";
    protected const string Timed = "OvertakesModeButton";

    /// <summary>A goal of a distance race that a car reaches within seconds. Every player of a race must be given it.</summary>
    protected const float ShortGoal = 0.3f;
    private const int OnlineLevel = 4;

    private readonly DirectoryInfo serverFolder = Directory.CreateTempSubdirectory("veltrane-server-");
    private readonly List<Rival> rivals = [];
    private GameServer? server;
    private Uri address = null!;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(new ServerOptions(serverFolder.FullName));
        address = server.Address;
        Options = Options with { Realtime = true, Settings = Options.Settings with { Server = address.ToString() } };
    }

    public async Task DisposeAsync()
    {
        rivals.ForEach(rival => rival.Dispose());
        if (server is not null)
            await server.DisposeAsync();
        serverFolder.Delete(recursive: true);
    }

    /// <summary>Starts the test's own game and takes it to the lobby menu of a kind of race.</summary>
    protected void GoOnline(string kind)
    {
        if (!Game.HasStarted)
            Do(Arrival("Ann"));
        Do(WayToLobby(kind));
    }

    /// <summary>Starts a rival and takes them to the lobby menu of a kind of race.</summary>
    protected Rival Invite(string name, string kind)
    {
        var rival = new Rival(Game, address);
        rivals.Add(rival);
        rival.Do([.. Arrival(name), .. WayToLobby(kind)]);
        return rival;
    }

    /// <summary>Puts a rival and the test's player in one room, the rival first when they are to be its master.</summary>
    protected Rival Meet(string kind, string way = "quickRoom", bool rivalIsMaster = false)
    {
        GoOnline(kind);
        var rival = Invite("Bo", kind);
        string[] joining = [$"click W_SelectNetwork/{way}", "until W_NetworkRoom"];
        if (rivalIsMaster)
            rival.Do(joining);
        Do(joining);
        if (!rivalIsMaster)
            rival.Do(joining);
        Game.Until("W_NetworkRoom/ModeList/#1/ready");
        return rival;
    }

    protected static string[] WayToLobby(string kind) =>
    [
        "click W_DownUI/StartButton", "click W_SelectMode/ModeList/#3/btn", "until W_SelectNetworkGameMode",
        $"click W_SelectNetworkGameMode/{kind}",
    ];

    /// <summary>From the final ranking to the garage.</summary>
    protected static string[] WayHome() => ["click W_NetworkRank/next_Button", .. WayHomeFromResult()];

    protected static string[] WayHomeFromResult() =>
        ["wait 1", "click W_GameSuck/next_Button", "wait 0.5", "click W_GameSuck_2/Main_Button", "until W_DownUI"];

    /// <summary>Carries out playtest commands in the test's own game.</summary>
    protected void Do(params string[] commands)
    {
        var interpreter = new Interpreter(Game);
        foreach (string command in commands)
            Assert.Equal((command, "ok"), (command, interpreter.Answer(command)));
    }

    protected void WaitForGo() =>
        Game.Until(() => Player.XingShiShiJian > 0 && Game.Shown("W_GameIn"), "the race did not start", 60);

    protected void StopServer()
    {
        var stopping = server!.DisposeAsync().AsTask();
        Game.Until(() => stopping.IsCompleted, "the server did not stop");
        server = null;
    }

    protected string[] FinalOrder() =>
        [.. Game.Widget("W_NetworkRank/items").AllInChildren<NetRankItem>().Select(row => row.Text_Chaoche_name.ShownText)];

    // Signed in today, so that the sign-in stays closed.
    private static string[] Arrival(string name) =>
    [
        $"set {PlayerSaveStr.是否设置过语言} int 1", $"set {PlayerSaveStr.GameLaguage} int 1",
        $"set {PlayerSaveStr.userName} string {name}",
        $"set {PlayerSaveStr.userShengYaLv} int {OnlineLevel * 350}",
        $"set {PlayerSaveStr.SignDataPrefs} string {DateTime.UtcNow:s}", "start",
    ];
}
