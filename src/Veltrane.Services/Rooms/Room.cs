using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>The room that the local player is in.</summary>
public sealed class Room
{
    private readonly RoomClient client;
    private readonly List<RoomPlayer> players;
    private bool isOpen = true;
    private int maxPlayers;

    internal Room(RoomClient client, RoomNotice.Entered entered)
    {
        this.client = client;
        maxPlayers = entered.MaxPlayers;
        players = [.. entered.Players.Select(other => other.Actor == entered.Actor ? client.LocalPlayer : new(client, other))];
        Name = entered.Name;
        Lobby = entered.Lobby;
    }

    public string Name { get; }

    public string Lobby { get; }

    /// <summary>Everyone in the room, the local player included, in order of arrival.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    /// <summary>The player who has been here longest.</summary>
    public RoomPlayer Master => players[0];

    /// <summary>Whether players may join. Only the master can set it; it then holds here at once.</summary>
    public bool IsOpen
    {
        get => isOpen;
        set => Change(value, maxPlayers);
    }

    /// <summary>How many players the room takes, 1 to 5. Only the master can set it; it then holds here at once.</summary>
    public int MaxPlayers
    {
        get => maxPlayers;
        set => Change(isOpen, Math.Clamp(value, 1, RoomLimits.Players));
    }

    /// <summary>The player with that actor number, or null when there is none any more.</summary>
    public RoomPlayer? FindPlayer(int actorNumber) => players.Find(player => player.ActorNumber == actorNumber);

    internal void Add(RoomPlayer player) => players.Add(player);

    internal void Remove(RoomPlayer player) => players.Remove(player);

    internal void Apply(RoomNotice.RoomChanged change)
    {
        // The master hears its own changes again, and may have made newer ones since.
        if (!Master.IsLocal)
            (isOpen, maxPlayers) = change;
    }

    private void Change(bool isOpen, int maxPlayers)
    {
        if (client.Room != this || !Master.IsLocal)
            return;

        (this.isOpen, this.maxPlayers) = (isOpen, maxPlayers);
        client.Send(new RoomRequest.ChangeRoom(isOpen, maxPlayers));
    }
}
