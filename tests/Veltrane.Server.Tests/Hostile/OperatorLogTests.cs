/*
 * Provokes a server program into refusing requests and dropping peers, then reads the lines that
 * its log keeps about them. Two tests flood it over HTTP, from one IPv6 network and from 400
 * addresses, and bound the number of lines; the others offend over the room connection or the
 * rankings and look for the address and the reason. Each test starts its own program on the
 * temporary folder, provokes it, and only then calls RefusalsAsync, which polls until an awaited
 * line has appeared.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.SignalR.Protocol;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Connections;
using Veltrane.Server.Tests.Cloud;
using Veltrane.Server.Tests.Hosting;
using Veltrane.Server.Tests.Rooms;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>The operator of a server under attack, who reads its log to learn who is doing what.</summary>
public sealed class OperatorLogTests : IDisposable
{
    private const int FloodClients = 8;

    /// <summary>"A few lines a second" for one address, with room for a second that the flood only touched.</summary>
    private const int MostLinesPerSecond = 3;

    private static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(2);
    /// <summary>
    /// Bounds the wait for a log line. Past it, RefusalsAsync returns what there is, and the test's
    /// own assertions report what is missing.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.5");

    private readonly string folder = Directory.CreateTempSubdirectory("veltrane-log-").FullName;

    [Fact]
    public async Task A_flood_from_an_IPv6_network_leaves_a_few_lines_a_second_that_name_the_network_and_count_the_rest()
    {
        // Port 0 lets the system pick a free port, so the address has to come from ListeningAsync.
        using var program = new ServerProgram(folder, "--urls", "http://[::1]:0");
        var address = await program.ListeningAsync();

        var clock = Stopwatch.StartNew();
        var answers = await Task.WhenAll(Enumerable.Range(0, FloodClients).Select(async _ =>
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            int answered = 0;
            // Counts answers until the shared clock passes two seconds, so the eight clients stop
            // together however fast the server answers.
            for (; clock.Elapsed < FloodTime; answered++)
                (await http.PostAsync(new Uri(address, "/rooms/negotiate?negotiateVersion=1"), null)).Dispose();
            return answered;
        }));
        var lines = await RefusalsAsync(program, line => line.Contains("more times"));

        Assert.True(answers.Sum() > lines.Length * 10, $"{answers.Sum()} refusals, {lines.Length} lines");
        // Allows 3 × (2 + 1) = 9 lines; the extra second covers a flood that begins in the middle
        // of one.
        Assert.InRange(lines.Length, 1, MostLinesPerSecond * (FloodTime.TotalSeconds + 1));
        // The flood comes from ::1, whose first 64 bits are zero, hence the network's name ::/64.
        Assert.All(lines, line => Assert.Matches(
            "Refused ::/64: (a request that the room service does not serve|a flood of requests)", line));
    }

    [Fact]
    public async Task A_flood_from_hundreds_of_addresses_leaves_a_few_lines_a_second_in_all_and_says_how_many_it_held_back()
    {
        const int Addresses = 400;
        const int RequestsEach = 3;
        using var program = new ServerProgram(folder);
        var address = await program.ListeningAsync();

        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Addresses).Select(async number =>
        {
            using var http = new HttpClient(WireClient.SpeakingFrom(IPAddress.Parse($"127.0.{4 + number / 200}.{1 + number % 200}")));
            for (int request = 0; request < RequestsEach; request++)
                (await http.PostAsync(new Uri(address, "/rooms/negotiate"), null)).Dispose();
        }));
        var took = clock.Elapsed;
        // Lets a second pass, so that the stranger's refusal falls clear of the flood's last
        // second. Its line then marks the point up to which the log must be read.
        await Task.Delay(TimeSpan.FromSeconds(1));
        (await new HttpClient(WireClient.SpeakingFrom(Stranger)).PostAsync(new Uri(address, "/rooms/negotiate"), null)).Dispose();
        var lines = await RefusalsAsync(program, line => line.Contains($"Refused {Stranger}"));

        // The bound grows with the flood's real duration: 0.4 seconds gives a ceiling of 2, so at
        // most 3 + 2 = 5 times the per-second limit.
        int most = 3 * PeerLog.AllLinesPerSecond + PeerLog.AllLinesPerSecond * (int)Math.Ceiling(took.TotalSeconds + 1);
        Assert.InRange(lines.Length, PeerLog.AllLinesPerSecond, most);
        Assert.Contains(lines, line => line.Contains("the log held back") && line.Contains("address groups"));
    }

    [Fact]
    public async Task A_stranger_who_is_refused_or_dropped_leaves_a_line_that_names_its_address_and_why()
    {
        using var program = new ServerProgram(folder);
        var address = await program.ListeningAsync();
        var flooder = await WirePeer.Connect(address, Stranger);
        // Fills the event up to the room's own limits on entries and text length, so that a
        // hundred copies weigh as much as they can.
        var bulk = Enumerable.Range(0, RoomLimits.Entries)
            .ToDictionary(key => $"text{key}", object (_) => new string('x', RoomLimits.TextLength));

        await flooder.Ask(new RoomRequest.CreateRoom("SPEED", "flood", RoomLimits.Players));
        var message = WirePeer.Encode(new RoomRequest.RaiseEvent(20, bulk, Cached: false));
        for (int sent = 0; sent < 100; sent++)
            await flooder.Write(message);
        // Waits for the drop before the rankings request goes out: Assert.Collection wants exactly
        // two lines in this order, and the second is also the one that RefusalsAsync waits for.
        await flooder.AwaitHangUp();
        await new WireClient(address) { From = Stranger }.SendAsync("GET", WireClient.Rankings + "?select=playername");
        var lines = await RefusalsAsync(program, line => line.Contains("lists only"));

        Assert.Collection(
            lines,
            line => Assert.Contains("Refused 127.0.0.5: dropped for a flood of events", line),
            line => Assert.Contains("Refused 127.0.0.5: Tarvelund lists only", line));
    }

    /// <summary>
    /// Has to stand above Unreadable, which puts it into messages: static fields are initialized in
    /// the order of the text, and below it this would still be null there.
    /// </summary>
    private static readonly RequestEnvelope Hello = new(new RoomRequest.Hello());

    /// <summary>What a stranger may send to the rooms that costs it the connection, and whether it first shakes hands.</summary>
    private static readonly (string Name, bool ShakesHands, byte[] Message)[] Unreadable =
    [
        ("silence", false, []),
        ("not a handshake", false, "hello\u001e"u8.ToArray()),
        ("another protocol", false, "{\"protocol\":\"json\",\"version\":1}\u001e"u8.ToArray()),
        ("another version", false, "{\"protocol\":\"messagepack\",\"version\":99}\u001e"u8.ToArray()),
        ("an endless handshake", false, [.. Enumerable.Repeat((byte)'{', 3 * RoomLimits.MessageBytes)]),
        ("noise", true, [5, 0xc1, 0xc1, 0xc1, 0xc1, 0xc1]),
        ("a request cut short", true, CutShort(WirePeer.Encode(new RoomRequest.Hello()))),
        ("an unknown method", true, WirePeer.Encode("Shutdown")),
        ("a wrong argument", true, WirePeer.Encode(RoomWire.RequestMethod, "text")),
        ("no request", true, WirePeer.Encode(RoomWire.RequestMethod, [null])),
        ("an oversized message", true, WirePeer.Encode(new RoomRequest.SetNickname(new string('x', 100_000)))),
        ("a call that awaits an answer", true, WirePeer.Encode(new InvocationMessage("1", RoomWire.RequestMethod, [Hello]))),
        ("a stream", true, WirePeer.Encode(new StreamInvocationMessage("1", RoomWire.RequestMethod, [Hello]))),
        ("a completion", true, WirePeer.Encode(CompletionMessage.Empty("1"))),
        ("a cancellation", true, WirePeer.Encode(new CancelInvocationMessage("1"))),
        ("an acknowledgement", true, WirePeer.Encode(new AckMessage(1))),
        ("a kind that the protocol skips", true, WirePeer.UnknownKind),
        ("a flood of pings", true, [.. Enumerable.Repeat(WirePeer.Ping, 5_000).SelectMany(ping => ping)]),
    ];

    [Fact]
    public async Task Every_peer_that_is_dropped_for_what_it_sent_to_the_rooms_leaves_a_line()
    {
        using var program = new ServerProgram(folder);
        var address = await program.ListeningAsync();

        // Gives each offence a sender address by its index, so that the peers can run at once and
        // their log lines still be told apart.
        await Task.WhenAll(Unreadable.Select(async (offence, number) =>
        {
            using var peer = offence.ShakesHands
                ? await WirePeer.Connect(address, SenderOf(number))
                : await WirePeer.Upgrade(address, SenderOf(number));
            // Silence has no bytes to write; that peer only waits for the server to give up on it.
            if (offence.Message.Length > 0)
                await peer.Write(offence.Message);
            await peer.AwaitHangUp();
        }));
        var lines = await RefusalsAsync(program, _ => Unreadable.Index().All(offence =>
            program.Log.Any(line => line.Contains($"Refused {SenderOf(offence.Index)}: dropped for"))));

        // Wants exactly one line per offence, so a drop that is logged twice fails as surely as
        // one that is not logged.
        Assert.All(Unreadable.Index(), offence => Assert.True(
            lines.Count(line => line.Contains($"Refused {SenderOf(offence.Index)}: dropped for")) == 1,
            $"{offence.Item.Name}: {string.Join(" | ", lines)}"));
    }

    /// <summary>
    /// Runs after the test's using has disposed the program that worked in this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A message without its last byte, framed as a whole one: its length fits in the frame's first byte.</summary>
    private static byte[] CutShort(byte[] framed) => [(byte)(framed[0] - 1), .. framed[1..^1]];

    private static IPAddress SenderOf(int offence) => IPAddress.Parse($"127.0.1.{offence + 1}");

    /// <summary>The refusals in the log once the last of them, which the condition finds, has been written.</summary>
    private static async Task<string[]> RefusalsAsync(ServerProgram program, Func<string, bool> last)
    {
        var waited = Stopwatch.StartNew();
        // Looks again every 100 ms, since a line may reach the log later than the answer or the
        // drop that it tells of.
        while (!program.Log.Any(last) && waited.Elapsed < Patience)
            await Task.Delay(100);
        return [.. program.Log.Where(line => line.Contains("Refused"))];
    }
}
