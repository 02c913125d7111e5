using System.Numerics;
using Veltrane.Engine;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>The game's side of the realtime service. It is used on the main thread only, and never waits.</summary>
/// <remarks>
/// Answers come to the running <see cref="RoomListener"/>s. A request made while the client is not connected is dropped.
/// A client that is only constructed, and not installed, is a player without a scene: tests use those as opponents.
/// </remarks>
/// <param name="inbox">Its way into the main thread.</param>
/// <param name="findServer">Gives the server's base address; asked off the main thread for each connection.</param>
public sealed partial class RoomClient(Inbox inbox, Func<Task<Uri>> findServer) : IDisposable
{
    private RoomConnection? connection;
    private RoomStage? stage;

    /// <summary>The client of the running world. Where the host installed none, one that finds no server.</summary>
    public static RoomClient Current =>
        World.Current.Optional<RoomClient>() ?? Install(World.Current, () => throw new IOException("No server is set."));

    public RoomPlayer LocalPlayer => field ??= new(this);

    /// <summary>Connected and welcomed, so ready for requests.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The lobby whose rooms were listed last.</summary>
    public string? Lobby { get; private set; }

    /// <summary>The room that the local player is in, or null.</summary>
    public Room? Room { get; private set; }

    public bool InRoom => Room is not null;

    /// <summary>Seconds on the server's clock, the same for every player; 0 without a connection.</summary>
    public double ServerTime => connection?.ServerTime ?? 0;

    /// <summary>Makes the client of a world, for its listeners and networked objects. The host disposes of it.</summary>
    public static RoomClient Install(World world, Func<Task<Uri>> findServer)
    {
        var client = new RoomClient(world.Inbox, findServer);
        client.stage = new RoomStage(world, client);
        return world.Provide(client);
    }

    /// <summary>Starts connecting, unless the client is connected or on its way.</summary>
    public void Connect()
    {
        if (connection is not null)
            return;

        connection = new RoomConnection(findServer, ScheduleDelivery);
        inbox.Track(connection.Open());
    }

    public void Disconnect() => connection?.Dispose();

    /// <summary>Asks for the rooms of a lobby that can be joined.</summary>
    public void ListRooms(string lobby) => Send(new RoomRequest.ListRooms(lobby));

    /// <summary>
    /// Creates a room and enters it. Without a name, the server names it, or seats the player with someone who has just
    /// created such a room: two players who found no match at the same moment still meet.
    /// </summary>
    public void CreateRoom(string lobby, string? name, int maxPlayers) =>
        SendNamed(new RoomRequest.CreateRoom(lobby, name, maxPlayers), name, EntryKind.Create);

    public void JoinRoom(string name) => SendNamed(new RoomRequest.JoinRoom(name), name, EntryKind.Join);

    /// <summary>Enters the fullest room of a lobby that has a place, and exactly that player limit if one is given.</summary>
    public void JoinRandomRoom(string lobby, int? maxPlayers = null) => Send(new RoomRequest.JoinRandomRoom(lobby, maxPlayers));

    /// <summary>Leaves the room, if there is one. It is gone at once; the listeners hear when the server has answered.</summary>
    public void LeaveRoom()
    {
        if (!InRoom)
            return;

        ForgetRoom();
        Send(new RoomRequest.LeaveRoom());
    }

    /// <summary>Sends an event to everyone in the room, the local player included; a cached one also to later arrivals.</summary>
    public void RaiseEvent(byte code, IReadOnlyDictionary<string, object>? data = null, bool cached = true)
    {
        if (InRoom)
            Send(new RoomRequest.RaiseEvent(code, data?.ToDictionary(), cached));
    }

    /// <summary>Loads a scene for the room: nothing more is delivered until a scene has been loaded.</summary>
    public SceneLoad LoadScene(string name) => Stage.LoadScene(name);

    /// <summary>
    /// Creates a car template here and, at the origin, in every other player's game; null outside a room. The template's
    /// root carries a <see cref="RoomView"/>. The object outlives scene loads, unless it is put under one that does not.
    /// </summary>
    public Entity? CreateObject(string template, Vector3 position, Quaternion rotation) =>
        InRoom ? Stage.CreateOwn(template, position, rotation) : null;

    /// <summary>Sends any request of the protocol. Each but a state counts as in flight until it is answered.</summary>
    /// <exception cref="ArgumentException">The server would hang up on this request.</exception>
    public void Send(RoomRequest request)
    {
        if (!request.IsWellFormed())
            throw new ArgumentException($"The room service does not take {request}.", nameof(request));
        if (IsConnected && connection!.Send(request) is { IsCompleted: false } answer)
            inbox.Track(answer);
    }

    public void Dispose() => Disconnect();

    private RoomStage Stage => stage ?? throw new InvalidOperationException("This client is installed in no world.");

    // Players type room names, so a bad one is an ordinary failure and no fault of the caller.
    private void SendNamed(RoomRequest request, string? name, EntryKind entry)
    {
        if (name is null || RoomLimits.IsName(name))
            Send(request);
        else
            inbox.Post(() => Refuse(entry, new RoomFailure(Refusal.InvalidName)));
    }

    private void ForgetRoom()
    {
        Room = null;
        LocalPlayer.ActorNumber = 0;
        stage?.RemoveAll();
    }
}
