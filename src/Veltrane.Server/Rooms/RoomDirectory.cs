using System.Diagnostics;
using Veltrane.Protocol.Names;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Rooms;

/// <summary>Every room of the server, and the ways into and out of them.</summary>
/// <remarks>
/// The directory's lock guards the list of rooms, what each address holds, and the ways into and out of rooms; what passes
/// inside a room takes only that room's lock (<see cref="HostedRoom"/>), so that one room's traffic never waits for
/// another's. A room's lock is taken either alone or under the directory's, never the other way round. Nothing under
/// either lock waits, since notices are only queued there.
/// </remarks>
internal sealed class RoomDirectory : IDisposable
{
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(0.5);

    private readonly ServerOptions options;
    private readonly PeerLog log;
    private readonly Lock gate = new();
    /// <summary>The rooms, by what their names read as (<see cref="ReadAs"/>), in the order they were made.</summary>
    private readonly OrderedDictionary<string, HostedRoom> rooms = [];
    private readonly Dictionary<string, int> held = [];

    /// <summary>
    /// For each address group that holds rooms, when its turn to be found by a random join began: when it last was, or
    /// else when it began to hold a room. The oldest turn comes first.
    /// </summary>
    private readonly Dictionary<string, long> turns = [];

    /// <summary>The ranked rooms that are full and wait for their master to start.</summary>
    private readonly List<HostedRoom> awaitingStart = [];

    /// <summary>The ranked rooms whose race has started, while their players' race scenes load.</summary>
    private readonly List<HostedRoom> loading = [];

    private readonly long startedAt = Stopwatch.GetTimestamp();
    private readonly Timer sweeper;
    private long roomsMade, turnsGiven;

    public RoomDirectory(ServerOptions options, PeerLog log)
    {
        (this.options, this.log) = (options, log);
        sweeper = new Timer(_ => Sweep(), null, SweepPeriod, SweepPeriod);
    }

    private double Now => Stopwatch.GetElapsedTime(startedAt).TotalSeconds;

    public void Dispose() => sweeper.Dispose();

    public void Handle(Guest guest, RoomRequest request)
    {
        // The notices that a request causes are queued before its answer, and a guest's requests come one at a time.
        if (!(HostedRoom.StaysInside(request) && guest.Room is { } room && room.TryHandle(guest, request, Now)))
        {
            lock (gate)
            {
                if (guest.IsGone)
                    return;

                Carry(guest, request);
            }
        }

        if (request is not RoomRequest.SendState)
            guest.Tell(new RoomNotice.Answered(Now));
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
            case RoomRequest.SetProperties set when guest.Room is null:
                // They go with the guest into the room it enters next.
                guest.TrySetProperties(set.Changes);
                break;
            case RoomRequest.ListRooms list:
                guest.Tell(new RoomNotice.RoomList(list.Lobby, List(list.Lobby)));
                break;
            case RoomRequest.CreateRoom create:
                Enter(guest, EntryKind.Create, () => Create(guest, create));
                break;
            case RoomRequest.JoinRoom join:
                Enter(guest, EntryKind.Join, () => Join(guest, rooms.GetValueOrDefault(ReadAs(join.Name))));
                break;
            case RoomRequest.JoinRandomRoom random:
                Enter(guest, EntryKind.JoinRandom, () => Match(guest, random.Lobby, random.MaxPlayers));
                break;
            case RoomRequest.LeaveRoom:
                Leave(guest);
                break;
            default:
                guest.Room?.Handle(guest, request, Now);
                break;
        }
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
    /// Seats a guest by a random join, or refuses it when no room has a place for it. Rooms whose holders hold the
    /// fewest come first; of those, the address groups take turns, so that a player who waits alone is found as soon as
    /// any stranger's bait room, whatever players it holds; within a group's rooms, the fullest, then the newest.
    /// </summary>
    private Refusal? Match(Guest guest, string lobby, int? maxPlayers, bool matchmadeOnly = false)
    {
        var found = WithPlace(lobby, maxPlayers)
            .Where(room => room.HasPlaceFor(guest.AddressGroup) && (room.IsMatchmade || !matchmadeOnly))
            .OrderBy(room => held[room.Holder])
            .ThenBy(room => turns[room.Holder])
            .ThenByDescending(room => room.PlayerCount)
            .ThenByDescending(room => room.Order)
            .FirstOrDefault();
        if (found is null)
            return Refusal.NoMatch;

        turns[found.Holder] = ++turnsGiven;
        Seat(guest, found);
        return null;
    }

    private static void Enter(Guest guest, EntryKind entry, Func<Refusal?> attempt)
    {
        if ((guest.Room is null ? attempt() : Refusal.AlreadyInRoom) is { } reason)
            guest.Tell(new RoomNotice.Refused(entry, reason));
    }

    private Refusal? Create(Guest guest, RoomRequest.CreateRoom request)
    {
        // Two players who look for a match at the same moment both find none, and would each wait in a room of their own.
        if (request.Name is null && Match(guest, request.Lobby, request.MaxPlayers, matchmadeOnly: true) is null)
            return null;

        // A room's name is shown to strangers, so it follows the rule of players' names, and is kept in its normal form.
        string name;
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
        Seat(guest, created);
        Hold(created.Holder, 1);
        return null;
    }

    private Refusal? Join(Guest guest, HostedRoom? room)
    {
        if (room is null)
            return Refusal.NoSuchRoom;
        if (!room.HasPlace)
            return room.IsOpen ? Refusal.RoomFull : Refusal.RoomClosed;
        if (!room.HasPlaceFor(guest.AddressGroup))
            return Refusal.RoomClosed;

        Seat(guest, room);
        return null;
    }

    private void Seat(Guest guest, HostedRoom room)
    {
        room.Admit(guest);
        if (room.IsRanked && !room.HasPlace)
        {
            room.FilledAt = Now;
            awaitingStart.Add(room);
        }
    }

    private void Leave(Guest guest)
    {
        if (guest.Room is not { } room)
            return;

        bool wasWaiting = room.IsRanked && !room.HasStarted;
        string holder = room.Holder;
        room.Release(guest);
        if (wasWaiting)
        {
            // Whoever leaves a ranked match before its start cannot come back to set its countdown back again.
            room.Bar(guest.AddressGroup);
            room.FilledAt = null;
            awaitingStart.Remove(room);
        }
        if (room.PlayerCount == 0 || room.Holder != holder)
            HandOver(room, holder);
        if (wasWaiting && room.PlayerCount == 1)
            Pair(room);
    }

    /// <summary>
    /// Passes a room to the longest present of its players whose address group may hold one more room, or ends it. Those
    /// before, whose groups hold as many as they may, leave it: so no group comes to hold more rooms than it may by taking
    /// them over, and a few groups cannot fill the list.
    /// </summary>
    private void HandOver(HostedRoom room, string formerHolder)
    {
        Hold(formerHolder, -1);
        while (room.PlayerCount > 0 && held.GetValueOrDefault(room.Holder) >= options.RoomsPerAddress)
        {
            log.Refused(room.Holder, $"a room handed over: it holds {options.RoomsPerAddress} already");
            room.Release(room.Master);
        }

        if (room.PlayerCount > 0)
            Hold(room.Holder, 1);
        else
        {
            rooms.Remove(ReadAs(room.Name));
            awaitingStart.Remove(room);
            loading.Remove(room);
        }
    }

    /// <summary>
    /// Brings the one player left in a ranked room together with another who waits alone for a match, who comes over: two
    /// players who lost their match while the other was taken would otherwise each wait for good.
    /// </summary>
    private void Pair(HostedRoom room)
    {
        var other = rooms.Values.FirstOrDefault(waiting => waiting != room && waiting.IsRanked && !waiting.HasStarted
            && waiting.PlayerCount == 1 && waiting.Lobby == room.Lobby && waiting.MaxPlayers == room.MaxPlayers
            && waiting.HasPlaceFor(room.Holder) && room.HasPlaceFor(waiting.Holder));
        if (other is null)
            return;

        var mover = other.Master;
        Leave(mover);
        Seat(mover, room);
    }

    /// <summary>
    /// Takes out of a ranked room the master who has not started it within the countdown and a grace, and, once it has
    /// started, the players whose race is not running after a time to load it: so that the player who came to race is held
    /// neither in the room nor at the start line.
    /// </summary>
    private void Sweep()
    {
        lock (gate)
        {
            loading.AddRange(awaitingStart.Where(room => room.HasStarted));
            awaitingStart.RemoveAll(room => room.HasStarted);
            double late = Now - RankedMatch.CountdownSeconds - RankedMatch.StartGraceSeconds;
            foreach (var room in awaitingStart.Where(room => room.FilledAt < late).ToList())
            {
                log.Refused(room.Holder, "taken out of a ranked room whose race it did not start");
                Leave(room.Master);
            }

            double loaded = Now - RankedMatch.LoadingSeconds;
            foreach (var room in loading.Where(room => room.StartedAt < loaded).ToList())
            {
                loading.Remove(room);
                foreach (var idle in room.NotRacing())
                {
                    log.Refused(idle.AddressGroup, "taken out of a ranked race that it did not join");
                    Leave(idle);
                }
            }
        }
    }

    /// <summary>Counts the rooms that each address group holds, as the masters of the rooms come and go.</summary>
    private void Hold(string group, int change)
    {
        int count = held.GetValueOrDefault(group) + change;
        if (count == 0)
        {
            held.Remove(group);
            turns.Remove(group);
        }
        else
        {
            held[group] = count;
            turns.TryAdd(group, ++turnsGiven);
        }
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
