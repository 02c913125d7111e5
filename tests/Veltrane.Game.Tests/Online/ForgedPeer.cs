using Veltrane.Game.Core;
using Veltrane.Game.Online;
using Veltrane.Playtest;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Tests.Online;

/// <summary>
/// A player without a game, who speaks to the server directly and says what no honest game would. It is always ready, and
/// always in the race.
/// </summary>
public sealed class ForgedPeer : IDisposable
{
    private const int CarNumber = 1;
    private readonly Driver own;
    private readonly RoomConnection connection;
    private int actor;

    /// <param name="own">The test's own game, which runs on while the server is waited for.</param>
    /// <param name="nickname">The name that the server holds for the peer.</param>
    public ForgedPeer(Driver own, string nickname)
    {
        this.own = own;
        connection = new RoomConnection(own.FindServer, () => { });
        Await(connection.Open());
        UserId = Take<RoomNotice.Welcome>().UserId;
        Send(new RoomRequest.SetNickname(nickname));
        Send(new RoomRequest.SetProperties(new()
        {
            [NetPlayerProp.PlayerIsReadyProp] = true,
            [NetPlayerProp.PlayerIsStartProp] = 1,
        }));
    }

    public string UserId { get; }

    /// <summary>The name of the room that the peer last entered.</summary>
    public string Room { get; private set; } = "";

    public void Join(string room)
    {
        Send(new RoomRequest.JoinRoom(room));
        Enter();
    }

    /// <summary>Opens a room of a lobby, of which the peer is then the master.</summary>
    public void Open(LobbyName lobby)
    {
        Send(new RoomRequest.CreateRoom(lobby.ToString(), null, lobby.RoomSize()));
        Enter();
    }

    public void Leave() => Send(new RoomRequest.LeaveRoom());

    public void Raise(NetClientEventCode code, Dictionary<string, object>? data = null) =>
        Send(new RoomRequest.RaiseEvent((byte)code, data, Cached: true));

    /// <summary>Sends a rank record as the peer's own: the one thing about it that the server checks.</summary>
    public void SendRecord(string name, float kilometres, int overtakes, string time = "00:00:01.0") =>
        Raise(NetClientEventCode.UpNetData,
            new NetRankInfo(UserId, table_cars.GetAll()[0].id, overtakes, kilometres, time, name).ToTable());

    /// <summary>Makes a remote call on a car of its own, which it puts on the road for that.</summary>
    public void Call(string name)
    {
        Send(new RoomRequest.CreateObject(CarNumber, VeltraneMgrData.CarPath.Format(table_cars.GetAll()[0].avtar)));
        Send(new RoomRequest.Call(new ObjectId(actor, CarNumber), name, CallTarget.All));
    }

    public void Dispose() => connection.Dispose();

    private void Enter()
    {
        var entered = Take<RoomNotice.Entered>();
        (actor, Room) = (entered.Actor, entered.Name);
    }

    private void Send(RoomRequest request) => Await(connection.Send(request));

    private void Await(Task answer) => own.Until(() => answer.IsCompleted, "the server did not answer the peer", 15);

    // What the server said before, which the peer does not need, is passed over.
    private T Take<T>() where T : RoomNotice
    {
        while (connection.TryReceive(out var notice))
        {
            if (notice is T wanted)
                return wanted;
        }
        throw new InvalidOperationException($"The server sent no {typeof(T).Name}.");
    }
}
