/*
 * Moves a clock under a server and compares the time that the server tells over the wire with the
 * clock's setting. DeviceClock serves as the server's time source, and TimeAsync asks for the time
 * and parses the answer. With TimeNeverGoesBack set, the day told has to hold across restarts on
 * one folder; without it, the time told follows the clock backwards too.
 */
using System.Globalization;
using Veltrane.Protocol.Cloud;
using Veltrane.Server.Tests.Cloud;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A player who moves the clock of the machine that hosts the server, to be paid a day's sign-in again.</summary>
public sealed class PlayerClockTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-clock-");
    private readonly DeviceClock clock = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task The_day_told_never_goes_back_even_over_a_restart_and_follows_the_clock_forward()
    {
        var monday = new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);
        var friday = monday.AddDays(4);
        List<DateTimeOffset> told = [];
        foreach (var setting in new[] { monday, friday, monday, monday.AddHours(1) })
        {
            // A new server each time, as the game starts it again on the same folder.
            clock.Now = setting;
            // Disposed at the end of each pass, before the next server starts on the folder.
            await using var server = await GameServer.StartAsync(
                new ServerOptions(folder.FullName) { Time = clock, TimeNeverGoesBack = true });
            told.Add(await TimeAsync(server));
        }

        Assert.Equal([monday, friday], told[..2]);
        // The last two answers were given with the clock back on Monday, at 9:00 and 10:00, and
        // must still fall on Friday.
        Assert.All(told[2..], day => Assert.Equal(friday.Date, day.Date));
        Assert.True(told[3] >= told[2]);

        clock.Now = friday.AddDays(1);
        await using var later = await GameServer.StartAsync(
            new ServerOptions(folder.FullName) { Time = clock, TimeNeverGoesBack = true });
        Assert.Equal(friday.AddDays(1), await TimeAsync(later));
    }

    [Fact]
    public async Task A_server_on_its_operators_clock_tells_that_clock()
    {
        clock.Now = new DateTimeOffset(2027, 1, 8, 0, 0, 0, TimeSpan.Zero);
        await using var server = await GameServer.StartAsync(new ServerOptions(folder.FullName) { Time = clock });
        // Has the server tell 8 January once, so that the step back to 5 January contradicts a
        // time already told.
        await TimeAsync(server);
        clock.Now = clock.Now.AddDays(-3);

        Assert.Equal(clock.Now, await TimeAsync(server));
    }

    private static async Task<DateTimeOffset> TimeAsync(GameServer server)
    {
        // The answer is a prefix followed by Unix milliseconds. The clock settings are whole
        // hours, so nothing is lost and the tests can compare for equality.
        string answer = await new WireClient(server.Address).TextAsync(CloudWire.TimePath + "?a=1");
        return DateTimeOffset.FromUnixTimeMilliseconds(
            long.Parse(answer[CloudWire.TimePrefix.Length..], CultureInfo.InvariantCulture));
    }

    private sealed class DeviceClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
