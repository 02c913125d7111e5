using System.Diagnostics;
using Veltrane.Protocol.Names;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Rooms;

/// <summary>Every room of the server, and the ways into and out of them.</summary>
/// <remarks>
/// One lock guards all rooms and guests. Nothing under it waits, since notices are only queued there, and it gives every
/// player of a room the same order of events.
/// </remarks>
internal sealed class RoomDirectory(ServerOptions options, PeerLog log)
{
    private readonly Lock gate = new();
    /// <summary>The rooms, by what their names read as (<see cref="ReadAs"/>), in the order they were made.</summary>
    private readonly OrderedDictionary<string, HostedRoom> rooms = [];
    private readonly Dictionary<string, int> held = [];
    private readonly long startedAt = Stopwatch.GetTimestamp();
    private long roomsMade;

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
                Enter(guest, EntryKind.Join, () => Join(guest, rooms.GetValueOrDefault(ReadAs(join.Name)), Refusal.NoSuchRoom));
                break;
            case RoomRequest.JoinRandomRoom random:
                Enter(guest, EntryKind.JoinRandom, () => Join(guest, Match(random), Refusal.NoMatch));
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

    // The newest first, so that a friend's new room stands at the top however many others there are.
    private RoomSummary[] List(string lobby) =>
    [
        .. WithPlace(lobby)
            .OrderByDescending(room => room.Order)
            .Take(RoomLimits.ListedRooms)
            .Select(room => new RoomSummary(room.Name, room.PlayerCount, room.MaxPlayers)),
    ];

    /// <summary>
    /// The room that a random join enters: one that players of several addresses have found, rather than a room that one
    /// address fills alone; of those, one whose holder holds few rooms; then the fullest, then the newest.
    /// </summary>
    private HostedRoom? Match(RoomRequest.JoinRandomRoom random) => WithPlace(random.Lobby, random.MaxPlayers)
        .OrderByDescending(room => room.IsMixed)
        .ThenBy(room => held[room.Holder])
        .ThenByDescending(room => room.PlayerCount)
        .ThenByDescending(room => room.Order)
        .FirstOrDefault();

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

        // A room's name is shown to strangers, so it follows the rule of players' names, and is kept in its normal form.
        string name = "";
        if (request.Name is null)
            name = UnusedName();
        else if (ShownText.Read(request.Name, RoomLimits.NameLength, out name) is not null)
            return Refusal.InvalidName;
        if (rooms.ContainsKey(ReadAs(name)))
            return Refusal.NameTaken;
        if (held.GetValueOrDefault(guest.AddressGroup) >= options.RoomsPerAddress)
        {
            log.Refused(guest.AddressGroup, $"a new room: it holds {options.RoomsPerAddress} already");
            return Refusal.TooManyRooms;
        }

        var created = new HostedRoom(name, request.Lobby, request.MaxPlayers, roomsMade++) { IsMatchmade = request.Name is null };
        rooms.Add(ReadAs(name), created);
        created.Admit(guest);
        Hold(created.Holder, 1);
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

        string holder = room.Holder;
        room.Release(guest);
        if (room.PlayerCount == 0)
            rooms.Remove(ReadAs(room.Name));
        if (room.PlayerCount == 0 || room.Holder != holder)
        {
            Hold(holder, -1);
            if (room.PlayerCount > 0)
                Hold(room.Holder, 1);
        }
    }

    /// <summary>Counts the rooms that each address group holds, as the masters of the rooms come and go.</summary>
    private void Hold(string group, int change)
    {
        int count = held.GetValueOrDefault(group) + change;
        if (count == 0)
            held.Remove(group);
        else
            held[group] = count;
    }

    /// <summary>
    /// What a room's name reads as, by which rooms are found: no room takes a name that reads as another's, and a player who
    /// types a name as it looks finds the room.
    /// </summary>
    private static string ReadAs(string roomName) => ShownText.LookAlike(roomName);

    /// <summary>A name short enough to read out to a friend, and of no language.</summary>
    private string UnusedName()
    {
        while (true)
        {
            var name = $"#{Random.Shared.Next(100_000, 1_000_000)}";
            if (!rooms.ContainsKey(ReadAs(name)))
                return name;
        }
    }
}
