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
    public const int ListedRooms = 100;
    public const int RequestsPerSecond = 200;
    public const int RequestBurst = 600;

    /// <summary>Whether a text can name a room or a lobby.</summary>
    public static bool IsName(string? text) => text is { Length: > 0 and <= NameLength };

    public static bool IsPlayerLimit(int count) => count is >= 1 and <= Players;

    /// <summary>Whether a table is small and holds only booleans, integers, finite floats and short texts.</summary>
    public static bool IsTable(Dictionary<string, object>? table) =>
        table is { Count: <= Entries } && table.All(entry => entry.Key.Length <= KeyLength && IsValue(entry.Value));

    public static bool IsState(float[]? numbers) =>
        numbers is { Length: <= StateNumbers } && Array.TrueForAll(numbers, number => Math.Abs(number) <= StateMagnitude);

    private static bool IsValue(object? value) => value switch
    {
        bool or int => true,
        float number => float.IsFinite(number),
        string text => text.Length <= TextLength,
        _ => false,
    };
}
