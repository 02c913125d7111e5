using Veltrane.Protocol.Names;

namespace Veltrane.Protocol.Rooms;

/// <summary>The bounds on everything a client can make the server read or hold.</summary>
public static class RoomLimits
{
    public const int MessageBytes = 8 * 1024;
    public const int Players = 5;
    public const int NameLength = 64;
    public const int Entries = 16;
    public const int KeyLength = 32;
    public const int TextLength = 128;
    public const int StateNumbers = 32;
    public const float StateMagnitude = 1e9f;
    public const int ObjectsPerPlayer = 4;
    public const int CachedEvents = 64;
    public const int CachedEventBytes = 32 * 1024;
    public const int ListedRooms = 100;

    /// <summary>
    /// The longest answer to its handshake that a game reads from a server: an empty one, or a short error, many times over.
    /// </summary>
    public const int HandshakeAnswerBytes = 16 * 1024;

    /// <summary>The messages of every kind, pings included, that one connection may send in a second, by default.</summary>
    public const int MessagesPerSecond = 200;

    /// <summary>The messages that one connection may send at once, by default.</summary>
    public const int MessageBurst = 600;

    /// <summary>The events that one player may raise in a second, over any <see cref="EventBurstSeconds"/>, by default.</summary>
    public const int EventsPerSecond = 10;

    /// <summary>The bytes of events, as <see cref="SizeOf"/> counts them, that one player may raise in a second, by default.</summary>
    public const int EventBytesPerSecond = 2048;

    /// <summary>How many seconds of the event budget may be spent at once.</summary>
    public const int EventBurstSeconds = 4;

    /// <summary>The bytes of events that may be spent at once: never less than one event of any size allowed.</summary>
    public static int EventByteBurst(int bytesPerSecond) => Math.Max(EventBurstSeconds * bytesPerSecond, MessageBytes);

    /// <summary>Whether a text can name a room or a lobby.</summary>
    public static bool IsName(string? text) => text is { Length: > 0 and <= NameLength };

    public static bool IsPlayerLimit(int count) => count is >= 1 and <= Players;

    /// <summary>
    /// Whether a table is small and holds only booleans, integers, finite floats and short texts, each of which, as the
    /// others in the room read it, shows as itself or is empty.
    /// </summary>
    public static bool IsTable(Dictionary<string, object>? table) =>
        table is { Count: <= Entries } && table.All(entry => entry.Key.Length <= KeyLength && IsValue(entry.Value));

    /// <summary>
    /// About how many bytes a table takes on the wire: its texts in UTF-8, a number in five bytes, and a byte or two of
    /// framing for each entry. What the server budgets and holds is counted in this measure.
    /// </summary>
    public static int SizeOf(Dictionary<string, object>? table)
    {
        if (table is null)
            return 1;

        int size = 3;
        foreach (var (key, value) in table)
            size += EntryFraming + TextBytes(key) + SizeOfValue(value);
        return size;
    }

    /// <summary>
    /// The table that a request has the server send to the whole room, which the event budget counts: an event's data (or
    /// an empty table for an event without data), or a change of properties. Null for any other request.
    /// </summary>
    public static Dictionary<string, object>? TableSent(RoomRequest request) => request switch
    {
        RoomRequest.RaiseEvent raise => raise.Data ?? NoTable,
        RoomRequest.SetProperties set => set.Changes,
        _ => null,
    };

    /// <summary>About how many bytes a text takes on the wire.</summary>
    public static int TextBytes(string text) => EntryFraming + System.Text.Encoding.UTF8.GetByteCount(text);

    public static bool IsState(float[]? numbers) =>
        numbers is { Length: <= StateNumbers } && Array.TrueForAll(numbers, number => Math.Abs(number) <= StateMagnitude);

    private const int EntryFraming = 2;

    private static readonly Dictionary<string, object> NoTable = [];
    private const int NumberBytes = 5;

    private static int SizeOfValue(object? value) => value switch
    {
        string text => TextBytes(text),
        bool => 1,
        _ => NumberBytes,
    };

    private static bool IsValue(object? value) => value switch
    {
        bool or int => true,
        float number => float.IsFinite(number),
        string text => ShownText.Check(text, TextLength) is null or NameFault.Empty,
        _ => false,
    };
}
