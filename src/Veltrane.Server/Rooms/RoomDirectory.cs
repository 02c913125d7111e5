using System.Diagnostics;
using Veltrane.Protocol.Names;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Rooms;

/// <summary>Every room of the server, and the ways into and out of them.</summary>
/// <remarks>
/// One lock guards all rooms and guests. Nothing under it waits, since notices are only queued there, and it gives every
/// player of a room the same order of events.
/// </remarks>
internal sealed class RoomDirectory
{
    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, HostedRoom> rooms = [];
    private readonly long startedAt = Stopwatch.GetTimestamp();

    private double Now => Stopwatch.GetElapsedTime(startedAt).TotalSeconds;

    public void Handle(Guest guest, RoomRequest request)
    {
        lock (gate)
        {
            if (guest.IsGone)
                return;

            Carry(guest, request);
            if (request is not RoomRequest.SendState)
                guest.Tell(new RoomNotice.Answered(Now));
        }
    }

    /// <summary>Forgets a guest whose connection has ended.</summary>
    public void Dismiss(Guest guest)
    {
        lock (gate)
        {
            guest.IsGone = true;
            Leave(guest);
        }
    }

    private void Carry(Guest guest, RoomRequest request)
    {
        switch (request)
        {
            case RoomRequest.Hello:
                guest.Tell(new RoomNotice.Welcome(guest.UserId));
                break;
            case RoomRequest.SetNickname rename:
                // A name that is refused leaves the one before it.
                guest.Nickname = PlayerName.ReadOrNone(rename.Nickname) ?? guest.Nickname;
                break;
            case RoomRequest.SetProperties set:
                SetProperties(guest, set.Changes);
                break;
            case RoomRequest.ListRooms list:
                guest.Tell(new RoomNotice.RoomList(list.Lobby, List(list.Lobby)));
                break;
            case RoomRequest.CreateRoom create:
                Enter(guest, EntryKind.Create, () => Create(guest, create));
                break;
            case RoomRequest.JoinRoom join:
                Enter(guest, EntryKind.Join, () => Join(guest, rooms.GetValueOrDefault(join.Name), Refusal.NoSuchRoom));
                break;
            case RoomRequest.JoinRandomRoom random:
                var match = WithPlace(random.Lobby, random.MaxPlayers).MaxBy(room => room.PlayerCount);
                Enter(guest, EntryKind.JoinRandom, () => Join(guest, match, Refusal.NoMatch));
                break;
            case RoomRequest.LeaveRoom:
                Leave(guest);
                break;
            default:
                guest.Room?.Handle(guest, request, Now);
                break;
        }
    }

    private static void SetProperties(Guest guest, Dictionary<string, object> changes)
    {
        if (guest.Properties.Keys.Union(changes.Keys).Count() > RoomLimits.Entries)
            return;

        foreach (var (key, value) in changes)
            guest.Properties[key] = value;
        guest.Room?.TellAll(new RoomNotice.PropertiesChanged(guest.Actor, changes));
    }

    private IEnumerable<HostedRoom> WithPlace(string lobby, int? maxPlayers = null) =>
        rooms.Values.Where(room => room.HasPlace && room.Lobby == lobby && room.MaxPlayers == (maxPlayers ?? room.MaxPlayers));

    private RoomSummary[] List(string lobby) =>
    [
        .. WithPlace(lobby)
            .Take(RoomLimits.ListedRooms)
            .Select(room => new RoomSummary(room.Name, room.PlayerCount, room.MaxPlayers)),
    ];

    private static void Enter(Guest guest, EntryKind entry, Func<Refusal?> attempt)
    {
        if ((guest.Room is null ? attempt() : Refusal.AlreadyInRoom) is { } reason)
            guest.Tell(new RoomNotice.Refused(entry, reason));
    }

    private Refusal? Create(Guest guest, RoomRequest.CreateRoom request)
    {
        // Two players who look for a match at the same moment both find none, and would each wait in a room of their own.
        if (request.Name is null
            && WithPlace(request.Lobby, request.MaxPlayers).FirstOrDefault(room => room.IsMatchmade) is { } waiting)
        {
            waiting.Admit(guest);
            return null;
        }

        var name = request.Name ?? UnusedName();
        var created = new HostedRoom(name, request.Lobby, request.MaxPlayers) { IsMatchmade = request.Name is null };
        if (!rooms.TryAdd(name, created))
            return Refusal.NameTaken;

        created.Admit(guest);
        return null;
    }

    private static Refusal? Join(Guest guest, HostedRoom? room, Refusal whenMissing)
    {
        if (room is null)
            return whenMissing;
        if (!room.HasPlace)
            return room.IsOpen ? Refusal.RoomFull : Refusal.RoomClosed;

        room.Admit(guest);
        return null;
    }

    private void Leave(Guest guest)
    {
        if (guest.Room is not { } room)
            return;

        room.Release(guest);
        if (room.PlayerCount == 0)
            rooms.Remove(room.Name);
    }

    /// <summary>A name short enough to read out to a friend, and of no language.</summary>
    private string UnusedName()
    {
        while (true)
        {
            var name = $"#{Random.Shared.Next(100_000, 1_000_000)}";
            if (!rooms.ContainsKey(name))
                return name;
        }
    }
}
