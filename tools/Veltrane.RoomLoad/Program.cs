/*
 * Parses the command line and picks which of three roles this process plays. Without a command it
 * runs the benchmark through LoadRun, which starts the same program again under the two hidden
 * commands, one for the server and one for each process of racers. Numbers are checked while
 * parsing, so a room count or duration out of range stops the run before a process starts.
 */
using System.CommandLine;
using Veltrane.RoomLoad;

var rooms = Bounded("--rooms", "Rooms of five racing clients.", usual: 200, most: 2_000);
var seconds = Bounded("--seconds", "How long the race is measured.", usual: 20, most: 300);
var processes = new Option<int?>("--processes")
{
    Description = $"How many processes the racers are spread over; one for each {RoomsPerProcess} rooms unless given.",
};
processes.Validators.Add(result =>
{
    // Null means that the option was not given; it passes here, and the root action works out the
    // count.
    if (result.GetValueOrDefault<int?>() is { } value && (value < 1 || value > MostProcesses))
        result.AddError($"--processes must be from 1 to {MostProcesses}.");
});
var collector = new Option<Collector>("--collector")
{
    Description = "The server's garbage collector: server, as `./run server` runs it, or workstation, as a game that hosts it.",
    DefaultValueFactory = _ => Collector.Server,
};

var serve = new Command(ServerProcess.CommandName) { Hidden = true };
serve.SetAction((_, _) => ServerProcess.ServeAsync());

var server = new Argument<string>("server");
var firstRoom = new Argument<int>("first-room");
var roomCount = new Argument<int>("rooms");
var raceSeconds = new Argument<double>("seconds");
var race = new Command(RacerProcess.CommandName) { Hidden = true };
// The order matters, as RacerProcess.Start passes these by position.
race.Arguments.Add(server);
race.Arguments.Add(firstRoom);
race.Arguments.Add(roomCount);
race.Arguments.Add(raceSeconds);
race.SetAction((arguments, stop) => RacerProcess.RaceAsync(
    new Uri(arguments.GetValue(server)!), arguments.GetValue(firstRoom), arguments.GetValue(roomCount),
    TimeSpan.FromSeconds(arguments.GetValue(raceSeconds)), stop));

var root = new RootCommand("Races many clients on a room server of its own, on loopback, and prints the figures.")
{
    rooms,
    seconds,
    processes,
    collector,
    serve,
    race,
};
root.SetAction((arguments, stop) =>
{
    var roomsAsked = arguments.GetValue(rooms);
    // The division rounds up, so 401 rooms get 3 processes. The cap at the number of rooms leaves
    // no process without one: 8 processes asked for 3 rooms become 3.
    var spread = Math.Min(arguments.GetValue(processes) ?? (roomsAsked + RoomsPerProcess - 1) / RoomsPerProcess, roomsAsked);
    var duration = TimeSpan.FromSeconds(arguments.GetValue(seconds));
    return LoadRun.RunAsync(roomsAsked, duration, spread, arguments.GetValue(collector), stop);
});
return await root.Parse(args).InvokeAsync();

static Option<int> Bounded(string name, string description, int usual, int most)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
    option.Validators.Add(result =>
    {
        // Text that is not a whole number passes here, since the parser reports it itself.
        if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < 1 || value > most))
            result.AddError($"{name} must be from 1 to {most}.");
    });
    return option;
}

/// <summary>The figures of the command line.</summary>
internal static partial class Program
{
    /// <summary>The rooms that one process of racers drives unless told otherwise: so many that it keeps up with them.</summary>
    private const int RoomsPerProcess = 200;

    /// <summary>
    /// Binds only a count given by hand; the one worked out reaches at most 10, for 2,000 rooms.
    /// </summary>
    private const int MostProcesses = 64;
}
