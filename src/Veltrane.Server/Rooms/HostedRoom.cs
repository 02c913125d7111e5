using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Rooms;

/// <summary>A room on the server: its players in order of arrival, and what passes between them.</summary>
/// <remarks>
/// Each room has a lock of its own, held while its notices are queued, so that all its players hear one order of events.
/// What the room directory reads of a room (its players, whether it is open, its limit, whether its ranked race has started)
/// changes only under the directory's lock as well, so that the directory finds rooms by their state without taking theirs.
/// </remarks>
internal sealed class HostedRoom(string name, string lobby, int maxPlayers, long order)
{
    private readonly Lock gate = new();
    private readonly List<Guest> players = [];
    private readonly EventCache cachedEvents = new();
    private readonly HashSet<string> barred = [];
    private int lastActor;

    public string Name => name;

    public string Lobby => lobby;

    /// <summary>How many rooms the server had made before it: the higher, the newer.</summary>
    public long Order => order;

    /// <summary>The player who has been there longest.</summary>
    public Guest Master => players[0];

    /// <summary>The address group of the master, which holds the room.</summary>
    public string Holder => Master.AddressGroup;

    /// <summary>Whether the server named the room, for a player who found no match.</summary>
    public bool IsMatchmade { get; init; }

    /// <summary>Whether the room holds a ranked match: one that the server made in a ranked lobby.</summary>
    public bool IsRanked => IsMatchmade && RankedMatch.IsRankedLobby(lobby);

    /// <summary>For a ranked room that is full and waits for its start, when it filled, in server seconds.</summary>
    public double? FilledAt { get; set; }

    /// <summary>When the master started the race of a ranked room, in server seconds.</summary>
    public double? StartedAt { get; private set; }

    public bool HasStarted => StartedAt is not null;

    /// <summary>
    /// The players who have not yet said that their race is running. Their properties change under the room's lock alone,
    /// so it is taken to read them.
    /// </summary>
    public List<Guest> NotRacing()
    {
        lock (gate)
        {
            return players.FindAll(player =>
                player.Properties.GetValueOrDefault(RankedMatch.RacingProperty) is not RankedMatch.Racing);
        }
    }

    public int MaxPlayers { get; private set; } = maxPlayers;

    public bool IsOpen { get; private set; } = true;

    public int PlayerCount => players.Count;

    public bool HasPlace => IsOpen && PlayerCount < MaxPlayers;

    /// <summary>Whether a player of that address group may come in now.</summary>
    public bool HasPlaceFor(string group) => HasPlace && !barred.Contains(group);

    /// <summary>
    /// Keeps the players of an address group out, for as long as the room lasts; but not while one of them is in it, since
    /// the group is one sender to all of the server's limits.
    /// </summary>
    public void Bar(string group)
    {
        if (!players.Exists(player => player.AddressGroup == group))
            barred.Add(group);
    }

    /// <summary>
    /// Whether a request touches only the room of its sender, and nothing that the directory reads of it, so that it may be
    /// carried out under the room's lock alone.
    /// </summary>
    public static bool StaysInside(RoomRequest request) => request switch
    {
        RoomRequest.SendState or RoomRequest.SetProperties or RoomRequest.CreateObject or RoomRequest.RemoveObject
            or RoomRequest.Call => true,
        RoomRequest.RaiseEvent raise => raise.Code != RankedMatch.StartEventCode,
        _ => false,
    };

    /// <summary>Seats a guest. The directory's lock is held.</summary>
    public void Admit(Guest guest)
    {
        lock (gate)
            Seat(guest);
    }

    /// <summary>Lets a guest go. The directory's lock is held.</summary>
    public void Release(Guest guest)
    {
        lock (gate)
        {
            players.Remove(guest);
            guest.Room = null;
            guest.Objects.Clear();
            guest.Tell(new RoomNotice.Left());
            TellAll(new RoomNotice.PlayerLeft(guest.Actor));
        }
    }

    /// <summary>Carries out a player's request, or ignores it when the player has no right to it.</summary>
    public void Handle(Guest sender, RoomRequest request, double now)
    {
        lock (gate)
            Carry(sender, request, now);
    }

    /// <summary>
    /// Carries out a request that <see cref="StaysInside"/> the room, unless its sender has left it meanwhile, which only the
    /// end of its connection does: then it returns false.
    /// </summary>
    public bool TryHandle(Guest sender, RoomRequest request, double now)
    {
        lock (gate)
        {
            if (sender.Room != this)
                return false;

            Carry(sender, request, now);
            return true;
        }
    }

    private void Seat(Guest guest)
    {
        guest.Room = this;
        guest.Actor = ++lastActor;
        TellAll(new RoomNotice.PlayerEntered(guest.Snapshot()));
        players.Add(guest);

        var everyone = players.Select(player => player.Snapshot()).ToArray();
        guest.Tell(new RoomNotice.Entered(name, lobby, MaxPlayers, guest.Actor, everyone, Created: guest.Actor == 1));
        foreach (var owner in players)
        {
            foreach (var (number, template) in owner.Objects)
                guest.Tell(new RoomNotice.ObjectCreated(new(owner.Actor, number), template));
        }

        foreach (var cached in cachedEvents.Replay())
            guest.Tell(cached);
    }

    private void Carry(Guest sender, RoomRequest request, double now)
    {
        switch (request)
        {
            case RoomRequest.SetProperties set when sender.TrySetProperties(set.Changes):
                TellAll(new RoomNotice.PropertiesChanged(sender.Actor, set.Changes));
                break;
            case RoomRequest.SendState state when sender.Objects.ContainsKey(state.Number):
                TellAll(new RoomNotice.StateSent(new(sender.Actor, state.Number), now, state.State), except: sender);
                break;
            case RoomRequest.RaiseEvent raise when PeerRights.MayRaise(raise.Code, raise.Data, sender.UserId):
                if (IsRanked && raise.Code == RankedMatch.StartEventCode && sender == Master)
                    StartedAt ??= now;
                Raise(new RoomNotice.EventRaised(raise.Code, sender.Actor, sender.UserId, raise.Data), raise.Cached);
                break;
            case RoomRequest.ChangeRoom change when sender == Master:
                (IsOpen, MaxPlayers) = change;
                TellAll(new RoomNotice.RoomChanged(IsOpen, MaxPlayers));
                break;
            case RoomRequest.CreateObject create
                when sender.Objects.Count < RoomLimits.ObjectsPerPlayer && sender.Objects.TryAdd(create.Number, create.Template):
                TellAll(new RoomNotice.ObjectCreated(new(sender.Actor, create.Number), create.Template), except: sender);
                break;
            case RoomRequest.RemoveObject remove when sender.Objects.Remove(remove.Number):
                TellAll(new RoomNotice.ObjectRemoved(new(sender.Actor, remove.Number)), except: sender);
                break;
            case RoomRequest.Call call
                when PeerRights.MayCallOn(call.Object, sender.Actor) && sender.Objects.ContainsKey(call.Object.Number):
                var called = new RoomNotice.Called(call.Object, call.Name, sender.Actor);
                TellAll(called, except: call.Target == CallTarget.Others ? sender : null);
                break;
        }
    }

    private void TellAll(RoomNotice notice, Guest? except = null)
    {
        foreach (var player in players)
        {
            if (player != except)
                player.Tell(notice);
        }
    }

    private void Raise(RoomNotice.EventRaised raised, bool cached)
    {
        TellAll(raised);
        if (!cached)
            return;

        cachedEvents.Add(raised, NoticeSize.Of(raised));
    }
}
