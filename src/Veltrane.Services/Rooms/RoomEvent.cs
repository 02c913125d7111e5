namespace Veltrane.Services.Rooms;

/// <summary>An event of the room.</summary>
/// <param name="Code">What happened; the game gives the codes their meaning.</param>
/// <param name="Sender">The actor number of the player who raised it, as the server saw it.</param>
/// <param name="SenderUserId">That player's user id. The sender of a cached event may have left since.</param>
/// <param name="Data">Whatever the sender attached: check each value's type before use.</param>
public sealed record RoomEvent(byte Code, int Sender, string SenderUserId, IReadOnlyDictionary<string, object>? Data = null)
{
    /// <summary>Reads a value of the data; false when it is missing or of another type.</summary>
    public bool TryGet<T>(string key, out T value)
    {
        var found = Data?.GetValueOrDefault(key);
        value = found is T typed ? typed : default!;
        return found is T;
    }
}
