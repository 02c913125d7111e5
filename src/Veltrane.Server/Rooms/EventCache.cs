using System.Buffers;
using MessagePack;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Rooms;

/// <summary>
/// The newest cached events of a room, so many and so large as a player who joins can be sent at once, kept as the bytes
/// of their encoding in one ring buffer that the room reuses.
/// </summary>
/// <remarks>
/// A cached event lives for seconds, while the racers of its room raise newer ones: long enough to outlast the young
/// collections, short enough to die soon after. Kept as objects, the events of a thousand rooms were a stream of garbage
/// in the oldest generation, which grew the server by megabytes a second until a full collection. Their bytes in a buffer
/// that lasts as long as the room make none. Only the room's thread, under its lock, uses the cache.
/// </remarks>
internal sealed class EventCache
{
    private const int FirstCapacity = 1024;

    private readonly Queue<(int Start, int Length, int Size)> entries = new();
    private readonly ArrayBufferWriter<byte> encoding = new(FirstCapacity);
    private byte[] buffer = [];
    private int head;
    private int tail;
    private int size;

    /// <summary>Keeps an event, and lets the oldest go until the cache holds no more than a latecomer may be sent.</summary>
    /// <param name="raised">The event as the room's players were sent it.</param>
    /// <param name="eventSize">Its size by the measure of <see cref="NoticeSize"/>, by which the cache is bounded.</param>
    public void Add(RoomNotice.EventRaised raised, int eventSize)
    {
        encoding.ResetWrittenCount();
        MessagePackSerializer.Serialize<RoomNotice>(encoding, raised, RoomWire.Encoding);
        var bytes = encoding.WrittenSpan;
        if (FreeRunAt(bytes.Length) is not { } start)
        {
            Grow(bytes.Length);
            start = tail;
        }

        bytes.CopyTo(buffer.AsSpan(start));
        tail = start + bytes.Length;
        entries.Enqueue((start, bytes.Length, eventSize));
        size += eventSize;
        while (entries.Count > RoomLimits.CachedEvents || size > RoomLimits.CachedEventBytes)
            Drop();
    }

    /// <summary>The cached events, oldest first, each a new copy of the one that the room's players were sent.</summary>
    public IEnumerable<RoomNotice> Replay()
    {
        foreach (var (start, length, _) in entries.ToArray())
            yield return MessagePackSerializer.Deserialize<RoomNotice>(buffer.AsMemory(start, length), RoomWire.Encoding);
    }

    /// <summary>Where a run of so many free bytes begins: after the newest entry, or at the start of the buffer when the
    /// end has no room for it (the tail it skips is freed with the entry before it); null when the buffer has none.</summary>
    private int? FreeRunAt(int length)
    {
        if (entries.Count == 0)
        {
            (head, tail) = (0, 0);
            return length <= buffer.Length ? 0 : null;
        }

        if (tail > head)
            return buffer.Length - tail >= length ? tail : head >= length ? 0 : null;

        // What is used has wrapped round: the room left is between its end and the oldest entry.
        return head - tail >= length ? tail : null;
    }

    /// <summary>Moves the entries, oldest first, to the start of a buffer twice as large as they and the next need.</summary>
    private void Grow(int length)
    {
        var larger = new byte[Math.Max(FirstCapacity, 2 * (entries.Sum(entry => entry.Length) + length))];
        int at = 0;
        for (int count = entries.Count; count > 0; count--)
        {
            var (start, entryLength, entrySize) = entries.Dequeue();
            buffer.AsSpan(start, entryLength).CopyTo(larger.AsSpan(at));
            entries.Enqueue((at, entryLength, entrySize));
            at += entryLength;
        }

        (buffer, head, tail) = (larger, 0, at);
    }

    private void Drop()
    {
        size -= entries.Dequeue().Size;
        head = entries.Count == 0 ? 0 : entries.Peek().Start;
        if (entries.Count == 0)
            tail = 0;
    }
}
