using System.Diagnostics;
using System.Net;
using Veltrane.Protocol.Rooms;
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
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.5");

    private readonly string folder = Directory.CreateTempSubdirectory("veltrane-log-").FullName;

    [Fact]
    public async Task A_flood_from_an_IPv6_network_leaves_a_few_lines_a_second_that_name_the_network_and_count_the_rest()
    {
        using var program = new ServerProgram(folder, "--urls", "http://[::1]:0");
        var address = await program.ListeningAsync();

        var clock = Stopwatch.StartNew();
        var answers = await Task.WhenAll(Enumerable.Range(0, FloodClients).Select(async _ =>
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            int answered = 0;
            for (; clock.Elapsed < FloodTime; answered++)
                (await http.PostAsync(new Uri(address, "/rooms/negotiate?negotiateVersion=1"), null)).Dispose();
            return answered;
        }));
        var lines = await RefusalsAsync(program, line => line.Contains("more times"));

        Assert.True(answers.Sum() > lines.Length * 10, $"{answers.Sum()} refusals, {lines.Length} lines");
        Assert.InRange(lines.Length, 1, MostLinesPerSecond * (FloodTime.TotalSeconds + 1));
        Assert.All(lines, line => Assert.Contains("Refused ::/64: a request that the room service does not serve", line));
    }

    [Fact]
    public async Task A_stranger_who_is_refused_or_dropped_leaves_a_line_that_names_its_address_and_why()
    {
        using var program = new ServerProgram(folder);
        var address = await program.ListeningAsync();
        var flooder = await WirePeer.Connect(address, Stranger);
        var bulk = Enumerable.Range(0, RoomLimits.Entries)
            .ToDictionary(key => $"text{key}", object (_) => new string('x', RoomLimits.TextLength));

        await flooder.Ask(new RoomRequest.CreateRoom("SPEED", "flood", RoomLimits.Players));
        var message = WirePeer.Encode(new RoomRequest.RaiseEvent(20, bulk, Cached: false));
        for (int sent = 0; sent < 100; sent++)
            await flooder.Write(message);
        await flooder.AwaitHangUp();
        await new WireClient(address) { From = Stranger }.SendAsync("GET", WireClient.Rankings + "?select=playername");
        var lines = await RefusalsAsync(program, line => line.Contains("lists only"));

        Assert.Collection(
            lines,
            line => Assert.Contains("Refused 127.0.0.5: dropped for a flood of events", line),
            line => Assert.Contains("Refused 127.0.0.5: Tarvelund lists only", line));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The refusals in the log once the last of them, which the condition finds, has been written.</summary>
    private static async Task<string[]> RefusalsAsync(ServerProgram program, Func<string, bool> last)
    {
        var waited = Stopwatch.StartNew();
        while (!program.Log.Any(last) && waited.Elapsed < Patience)
            await Task.Delay(100);
        return [.. program.Log.Where(line => line.Contains("Refused"))];
    }
}
