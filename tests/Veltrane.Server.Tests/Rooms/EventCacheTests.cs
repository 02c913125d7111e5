using Veltrane.Protocol.Rooms;
using Veltrane.Server.Rooms;

namespace Veltrane.Server.Tests.Rooms;

public sealed class EventCacheTests
{
    /// <summary>
    /// Events of mixed sizes, small ones among some near the cache's bound, make the ring wrap, skip its tail and grow in
    /// every order; after each, the cache must replay exactly the newest events that its bounds keep, as they were raised.
    /// </summary>
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 400)]
    [InlineData(3, 4000)]
    [InlineData(4, 12000)]
    public void Replays_the_newest_events_that_fit_its_bounds_in_the_order_they_came(int seed, int largest)
    {
        var chance = new Random(seed);
        var cache = new EventCache();
        var kept = new Queue<(RoomNotice.EventRaised Raised, int Size)>();
        for (int number = 0; number < 600; number++)
        {
            var raised = new RoomNotice.EventRaised(
                (byte)(number % 200), number % 5 + 1, $"sender{number % 5}", new()
                {
                    ["number"] = number,
                    ["filler"] = new string('x', chance.Next(2) == 0 ? chance.Next(8) : chance.Next(largest)),
                    ["share"] = 0.5f,
                });
            int size = NoticeSize.Of(raised);
            cache.Add(raised, size);

            kept.Enqueue((raised, size));
            while (kept.Count > RoomLimits.CachedEvents || kept.Sum(entry => entry.Size) > RoomLimits.CachedEventBytes)
                kept.Dequeue();
            Assert.Equal(kept.Select(entry => Describe(entry.Raised)), cache.Replay().Select(Describe));
        }
    }

    [Fact]
    public void An_empty_cache_replays_nothing_and_an_event_without_data_comes_back_without_it()
    {
        var cache = new EventCache();
        Assert.Empty(cache.Replay());

        var bare = new RoomNotice.EventRaised(7, 2, "someone", null);
        cache.Add(bare, NoticeSize.Of(bare));

        Assert.Equal(bare, Assert.Single(cache.Replay()));
    }

    private static string Describe(RoomNotice notice) => notice is RoomNotice.EventRaised raised
        ? $"{raised.Code}/{raised.Sender}/{raised.SenderUserId}/"
            + string.Join(",", raised.Data!.Select(entry => $"{entry.Key}={entry.Value}:{entry.Value.GetType().Name}"))
        : notice.ToString();
}
