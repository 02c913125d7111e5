/*
 * Runs the server command in two ways against one temporary data folder. ServerProgram starts it
 * as a process of its own, which can be asked to end or be killed; RunAsync invokes it inside the
 * test's process, for the operator's jobs and for mistakes, and captures its exit code, output and
 * error. What a job wrote is then read through a client of the running server, so the two meet
 * only in the data folder.
 */
using System.CommandLine;
using System.Net;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Cloud;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomRequest;
using static Veltrane.Server.Tests.Cloud.WireClient;

namespace Veltrane.Server.Tests.Hosting;

public sealed class ServerCommandTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("veltrane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task The_operators_jobs_reach_a_running_server_which_then_stops_cleanly()
    {
        using var program = new ServerProgram(folder);
        var player = new WireClient(await program.ListeningAsync());
        Assert.Equal("Veltrane ok", await player.TextAsync("/health"));
        Assert.Empty(await player.LeaderboardAsync());

        var first = await RunAsync("add-code --coins 750");
        var second = await RunAsync("add-code --coins 1");
        // The second notice replaces the whole of the first: the old tip is not carried over, so
        // the text expected below has nothing between its first two bars.
        await RunAsync("set-version 1.2 --tip old");
        await RunAsync("set-version 1.5 --url https://veltrane.example/new --force");

        // Sixteen characters, none of them 0 or 1, and one line end; \z lets no further newline
        // pass, as $ would.
        Assert.Matches(@"^[A-Z2-9]{16}\r?\n\z", first.Output);
        Assert.NotEqual(first.Output, second.Output);
        Assert.Equal(750, (int)(await player.RecordAsync(Codes, first.Output.Trim()))["coinCount"]!);
        var notice = await player.RecordAsync(Versions, "current");
        Assert.Equal(
            "1.5||https://veltrane.example/new|true", $"{notice["Ver"]}|{notice["Tip"]}|{notice["ApkUrl"]}|{notice["Force"]}");
        // TerminateAsync sends its signal through sh and kill, so a clean exit is checked only
        // where those exist.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(0, await program.TerminateAsync());
    }

    [Fact]
    public async Task The_operator_removes_a_record_by_the_name_that_the_board_shows()
    {
        using var program = new ServerProgram(folder);
        var address = await program.ListeningAsync();
        foreach (var (name, score) in new[] { ("Ada", 900), ("Bo", 800), ("Cy", 700) })
        {
            var player = new WireClient(address);
            await player.ChangeAsync(Rankings, await player.JoinAsync(name), $$"""{"score":{{score}}}""");
        }

        var removed = await RunAsync("remove-record Ada");
        var again = await RunAsync("remove-record Ada");
        var inNormalForm = await RunAsync("remove-record \uFF22o");
        var unnamable = await RunAsync("remove-record \u200B");

        Assert.Equal((0, "The record of Ada is removed."), (removed.ExitCode, removed.Output.Trim()));
        Assert.Equal((1, ""), (again.ExitCode, again.Output));
        Assert.Contains("No record has the name 'Ada'", again.Error);
        Assert.Equal(0, inNormalForm.ExitCode);
        Assert.Equal(1, unnamable.ExitCode);
        Assert.Contains("No player can be named", unnamable.Error);
        Assert.Equal([("Cy", 700)], await new WireClient(address).LeaderboardAsync());
    }

    [Fact]
    public async Task An_acknowledged_write_survives_a_kill()
    {
        // The folder is still empty here: the job needs no running server, and leaves its code for
        // the one started next.
        string code = (await RunAsync("add-code --coins 5")).Output.Trim();
        // Leaving this block disposes the program, which kills the process without a chance to
        // finish anything, so the restarted server finds only what had left the process by then.
        using (var killed = new ServerProgram(folder))
        {
            var player = new WireClient(await killed.ListeningAsync());
            await player.ChangeAsync(Rankings, await player.JoinAsync("Ada"), """{"score":4200}""");
            await player.ChangeAsync(Codes, code, """{"isGet":true}""");
            // A game that lost its receipt creates again, and renames its one record.
            await player.JoinAsync("\uFF27race");
        }

        using var restarted = new ServerProgram(folder);
        var visitor = new WireClient(await restarted.ListeningAsync());

        Assert.Equal([("Grace", 4200)], await visitor.LeaderboardAsync());
        // The code was redeemed before the kill, so redeeming it again conflicts; an OK would mean
        // that the write was lost.
        Assert.Equal(HttpStatusCode.Conflict, await visitor.ChangeAsync(Codes, code, """{"isGet":true}"""));
    }

    [Fact]
    public async Task The_operator_sets_how_many_players_an_address_makes_in_a_minute()
    {
        using var program = new ServerProgram(folder, "--records-per-minute", "2");
        var address = await program.ListeningAsync();

        var answers = new List<HttpStatusCode>();
        foreach (string name in new[] { "Ada", "Bo", "Cy" })
            answers.Add((await new WireClient(address).SendAsync("POST", Rankings, $$"""{"playername":"{{name}}"}""")).Status);

        // Each player has a client of its own, but all come from loopback and share the budget of
        // 2, so the third is refused.
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], answers);
    }

    [Fact]
    public async Task The_operator_sets_how_many_rooms_an_address_holds()
    {
        using var program = new ServerProgram(folder, "--rooms-per-address", "1");
        var address = await program.ListeningAsync();

        var first = await (await WirePeer.Connect(address)).Ask(new CreateRoom("SPEED", "first", RoomLimits.Players));
        var second = await (await WirePeer.Connect(address)).Ask(new CreateRoom("SPEED", "second", RoomLimits.Players));

        Assert.IsType<RoomNotice.Entered>(Assert.Single(first));
        Assert.Equal([new RoomNotice.Refused(EntryKind.Create, Refusal.TooManyRooms)], second);
    }

    /// <summary>
    /// Each case pairs arguments with a text that the error must contain, so that the operator
    /// learns which part is wrong: a value that is missing, out of range or no number, or an
    /// address that cannot be used.
    /// </summary>
    [Theory]
    [InlineData("add-code", "--coins")]
    [InlineData("add-code --coins 0", "--coins")]
    [InlineData("add-code --coins many", "--coins")]
    [InlineData("set-version", "argument")]
    [InlineData("remove-record", "argument")]
    [InlineData("set-version 1.2.3", "decimal number")]
    [InlineData("set-version 2 --url file:///etc/passwd", "http or https")]
    [InlineData("--urls http://127.0.0.1:80a", "--urls")]
    [InlineData("--urls http://locahlost:8080", "--urls")]
    [InlineData("--records-per-minute 0", "--records-per-minute")]
    [InlineData("--connections-per-address none", "--connections-per-address")]
    [InlineData("--rooms-per-address -1", "--rooms-per-address")]
    public async Task A_mistake_is_named_and_nothing_is_written(string arguments, string named)
    {
        var (exitCode, _, error) = await RunAsync(arguments);

        Assert.Equal(1, exitCode);
        Assert.Contains(named, error);
        // The folder stays empty only if the arguments are checked before a database is created in
        // it.
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public async Task A_taken_port_or_a_damaged_database_ends_it_with_one_line()
    {
        // This server stays up to hold its port while the first run tries to take it; the second
        // run fails on the overwritten file instead.
        await using var other = await GameServer.StartAsync(new ServerOptions(folder));
        var portTaken = await RunAsync($"--urls {other.Address}");
        File.WriteAllText(Path.Combine(folder, "server.db"), new string('?', 4096));
        var damaged = await RunAsync("add-code --coins 5");

        // A single newline in the error means one plain line, with no stack trace after it.
        Assert.All([portTaken, damaged], run => Assert.Equal((1, "", 1), (run.ExitCode, run.Output, run.Error.Count('\n'))));
        Assert.Contains("in use", portTaken.Error);
        Assert.Contains("not a database", damaged.Error);
    }

    /// <summary>
    /// Arguments are split at each space, so no value may hold one, and quotes have no effect.
    /// "add-code --coins 5" is parsed as server, add-code, --coins, 5, --data-dir and the folder.
    /// </summary>
    private async Task<(int ExitCode, string Output, string Error)> RunAsync(string arguments)
    {
        var streams = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };
        // If a wrong option were let through, the command would start to serve and not return;
        // this limit cancels it.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        int exitCode = await new RootCommand { new ServerCommand("unused") }
            .Parse(["server", .. arguments.Split(' '), "--data-dir", folder])
            .InvokeAsync(streams, patience.Token);
        return (exitCode, streams.Output.ToString()!, streams.Error.ToString()!);
    }
}
