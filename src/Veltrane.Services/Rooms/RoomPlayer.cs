using Veltrane.Protocol.Names;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>A player of the room, or the local player, who is the same object in a room and outside one.</summary>
public sealed class RoomPlayer
{
    private readonly RoomClient client;
    private string nickname = "";

    internal RoomPlayer(RoomClient client) => this.client = client;

    internal RoomPlayer(RoomClient client, PlayerSnapshot snapshot) : this(client) =>
        (ActorNumber, UserId, nickname, Properties) = snapshot;

    /// <summary>The player's number in the room, from 1 and never given twice; 0 outside a room.</summary>
    public int ActorNumber { get; internal set; }

    /// <summary>The id that the server gave the player's connection; empty before the first.</summary>
    public string UserId { get; internal set; } = "";

    /// <summary>
    /// Only the local player's can be set. Others see the name with which a player entered the room. The server holds a name
    /// in its normal form and keeps the last when one is refused, and so does this.
    /// </summary>
    public string Nickname
    {
        get => nickname;
        set
        {
            if (!IsLocal)
                return;
            nickname = PlayerName.ReadOrNone(value) ?? nickname;
            client.Send(new RoomRequest.SetNickname(nickname));
        }
    }

    public bool IsLocal => this == client.LocalPlayer;

    public bool IsMaster => this == client.Room?.Master;

    internal Dictionary<string, object> Properties { get; } = [];

    /// <summary>The value of a property, or <paramref name="fallback"/> when it is missing or of another type.</summary>
    public T GetProperty<T>(string key, T fallback) => Properties.GetValueOrDefault(key) is T value ? value : fallback;

    /// <summary>
    /// Sets a bool, int, float or string property of the local player, and does nothing for any other player.
    /// The value holds here at once, and stays with the player from room to room.
    /// </summary>
    public void SetProperty(string key, object value)
    {
        if (!IsLocal)
            return;
        if (!RoomLimits.IsTable(new(Properties) { [key] = value }))
            throw new ArgumentException($"The property {key} is beyond the limits of the room service.", nameof(value));

        Properties[key] = value;
        client.Send(new RoomRequest.SetProperties(new() { [key] = value }));
    }
}
