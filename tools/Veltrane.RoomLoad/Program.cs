using System.CommandLine;
using Veltrane.RoomLoad;

var rooms = Bounded("--rooms", "Rooms of five racing clients.", usual: 200, most: 2_000);
var seconds = Bounded("--seconds", "How long the race is measured.", usual: 20, most: 300);
var serve = new Command(ServerProcess.CommandName) { Hidden = true };
serve.SetAction((_, _) => ServerProcess.ServeAsync());

var root = new RootCommand("Races many clients on a room server of its own, on loopback, and prints the figures.")
{
    rooms,
    seconds,
    serve,
};
root.SetAction((arguments, stop) =>
    LoadRun.RunAsync(arguments.GetValue(rooms), TimeSpan.FromSeconds(arguments.GetValue(seconds)), stop));
return await root.Parse(args).InvokeAsync();

static Option<int> Bounded(string name, string description, int usual, int most)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
    option.Validators.Add(result =>
    {
        if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < 1 || value > most))
            result.AddError($"{name} must be from 1 to {most}.");
    });
    return option;
}
