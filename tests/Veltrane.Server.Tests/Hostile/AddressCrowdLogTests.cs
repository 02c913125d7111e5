using Microsoft.Extensions.Logging;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A crowd of address groups, each new, refused within one second: an IPv6 network of many networks can be one.</summary>
public sealed class AddressCrowdLogTests
{
    private const int Crowd = 3 * PeerLog.SweepAt;

    [Fact]
    public void A_crowd_within_one_second_keeps_the_book_of_groups_within_its_bound_and_leaves_it_a_second_later()
    {
        var clock = new StoppedClock();
        var lines = new Lines();
        var log = new PeerLog(lines, clock);

        for (int group = 0; group < Crowd; group++)
            log.Refused($"2001:db8:{group:x}::/64", "a test");
        int kept = log.GroupsKept;
        clock.Now += TimeSpan.FromSeconds(1.5);
        log.Refused("2001:db8:ffff::/64", "a test");

        Assert.InRange(kept, 1, PeerLog.SweepAt);
        Assert.Equal(1, log.GroupsKept);
        Assert.InRange(lines.Written.Count, 1, 3 * PeerLog.AllLinesPerSecond + 1);
    }

    /// <summary>A clock that moves only when the test moves it.</summary>
    private sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>The lines that the log writes.</summary>
    private sealed class Lines : ILogger<PeerLog>
    {
        public List<string> Written { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Written.Add(formatter(state, exception));
    }
}
