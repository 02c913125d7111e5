/*
 * Sets up, for each test, a game server on a temporary folder, a world with an installed client,
 * and a listener that logs callbacks. Answers from the server gather in World.Inbox and take
 * effect when the world steps, so a test sends requests and then calls Settle, or RunUntil when
 * the effect may need several frames. Rivals are further clients on the same inbox, so one wait
 * covers them too. Teardown also fails a test that left faults in the log.
 */
using System.Diagnostics;
using Veltrane.Engine;
using Veltrane.Server;
using Veltrane.Services.Rooms;

namespace Veltrane.Services.Tests.Rooms;

/// <summary>Gives each test a real server, a world with a client and a listener, and rivals without a scene.</summary>
public abstract class RoomClientTest : IAsyncLifetime
{
    protected const string Lobby = "SPEED";
    protected const string RoomName = "pit lane";
    protected const string Car = "Car/coupe";
    protected const string BareBody = "Car/coupe_game";
    protected const string RaceScene = "race";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-rooms-");
    private readonly List<RoomClient> rivals = [];
    private GameServer? server;
    /// <summary>
    /// StartServer sets this anew, and the clients get it through a delegate that reads the field,
    /// so a client can find a restarted server.
    /// </summary>
    private Uri address = null!;

    protected World World { get; private set; } = null!;

    protected RoomClient Client { get; private set; } = null!;

    /// <summary>
    /// ListenerLog is internal, so a plain protected property of this public class would not
    /// compile.
    /// </summary>
    private protected ListenerLog Heard { get; } = new();

    public async Task InitializeAsync()
    {
        await StartServer();
        var catalog = new AssetCatalog();
        // Car carries a RoomView and so can be created over the network; BareBody lacks one, for
        // tests in which creation must be refused.
        catalog.AddTemplate(Car, () => Carrying(new RoomView(), new StreamedCar()));
        catalog.AddTemplate(BareBody, () => Carrying(new StreamedCar()));
        catalog.AddScene(RaceScene, () => []);
        World = new World(catalog, seed: 1);
        Client = RoomClient.Install(World, () => Task.FromResult(address));
        // Without this flag a scene load would take the listener away, and the callbacks after it
        // would go unheard.
        Carrying(Heard).Spawn().KeptAcrossScenes = true;
    }

    public async Task DisposeAsync()
    {
        // Clients go before the world whose inbox they use, and the folder goes once the server
        // that works in it has stopped.
        rivals.ForEach(rival => rival.Dispose());
        Client.Dispose();
        World.Dispose();
        await StopServer();
        folder.Delete(recursive: true);
        Assert.Empty(Log.Faults);
    }

    protected async Task StartServer()
    {
        server = await GameServer.StartAsync(new ServerOptions(folder.FullName));
        address = server.Address;
    }

    protected async Task StopServer()
    {
        // A test may have stopped the server itself, so a second stop does nothing.
        if (server is not null)
            await server.DisposeAsync();
        server = null;
    }

    protected void Connect(RoomClient client)
    {
        client.Connect();
        Settle();
    }

    protected RoomClient Rival(string nickname = "Ada")
    {
        var rival = new RoomClient(World.Inbox, () => Task.FromResult(address));
        rivals.Add(rival);
        // The name is set before connecting, so the others see it from the moment the rival
        // enters.
        rival.LocalPlayer.Nickname = nickname;
        Connect(rival);
        return rival;
    }

    /// <summary>Seats the world's client in the room of a rival, who is its master.</summary>
    protected RoomClient JoinRival()
    {
        var rival = Rival();
        rival.CreateRoom(Lobby, RoomName, 5);
        Connect(Client);
        Client.JoinRoom(RoomName);
        Settle();
        // Drops the lines about connecting and joining, so a test compares only what happens from
        // here on.
        Heard.Lines.Clear();
        return rival;
    }

    protected void AwaitAnswers() => Assert.True(World.Inbox.WaitUntilIdle(Patience));

    /// <summary>Waits for the answers to all requests, as a driver does, and runs the frame that delivers them.</summary>
    protected void Settle()
    {
        AwaitAnswers();
        World.Step(1 / 30f);
    }

    protected void RunUntil(Func<bool> condition)
    {
        // The condition is asked before the first frame, so one that already holds costs no step.
        // Patience is checked between rounds, and Settle has its own limit of the same length.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting, having heard: {string.Join(", ", Heard.Lines)}");
            Settle();
        }
    }

    private static Entity Carrying(params Component[] components)
    {
        var entity = new Entity("test");
        Array.ForEach(components, component => entity.Add(component));
        return entity;
    }
}
