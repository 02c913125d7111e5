/*
 * Plays a script against one driver and prints the answers. A background thread reads lines into a
 * queue, and the main thread takes them out, runs them through the interpreter and, in realtime
 * mode, draws frames while the queue is empty. The driver is touched only from the main thread.
 * The exit code is 1 if any command failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Veltrane.Desktop.Hosting;

namespace Veltrane.Playtest;

/// <summary>The tool's main job: reads a script from a file or standard input, and answers on standard output.</summary>
internal sealed class ScriptCommand : RootCommand
{
    private readonly Argument<FileInfo?> file = new("FILE") { Description = "The script.", Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> window = new("--window") { Description = "Show the game in its real window." };
    private readonly Option<bool> realtime =
        new("--realtime") { Description = "Keep step with the clock, also between commands." };
    private readonly Option<int?> seed = new("--seed") { Description = "Seeds all chance in the rules." };
    private readonly GameCommandOptions shared;

    public ScriptCommand() : base("Drives Veltrane from a script.")
    {
        shared = new GameCommandOptions(this);
        Add(file);
        Add(window);
        Add(realtime);
        Add(seed);
        SetAction(parsed =>
            GameCommandOptions.Attempt(() => Play(OptionsOf(parsed), parsed.GetValue(file)?.OpenText() ?? Console.In)));
    }

    /// <summary>
    /// ReadLine blocks while standard input is silent, which would freeze a realtime game if it ran
    /// on the main thread. As a background thread it does not keep the process alive.
    /// </summary>
    private static BlockingCollection<string> ReadInBackground(TextReader script)
    {
        var lines = new BlockingCollection<string>();
        new Thread(() =>
        {
            while (script.ReadLine() is { } line)
                lines.Add(line);
            // Ends the loop in Play: it wakes a waiting TryTake, and makes IsCompleted true once
            // the queue is empty.
            lines.CompleteAdding();
        })
        { IsBackground = true }.Start();
        return lines;
    }

    private static int Play(DriverOptions options, TextReader script)
    {
        using var driver = new Driver(options);
        Log.Sink = new EchoLogger(Log.Sink);
        var interpreter = new Interpreter(driver);
        var lines = ReadInBackground(script);
        while (!lines.IsCompleted)
        {
            // Before the start command there is no game to keep running, so even realtime mode
            // just waits for a line.
            bool runsOn = options.Realtime && driver.HasStarted;
            if (!lines.TryTake(out string? line, runsOn ? 0 : Timeout.Infinite))
            {
                // Without realtime, a failed take means that the input has ended, and no frame is
                // due.
                if (runsOn)
                    driver.Frame();
            }
            else if (interpreter.Answer(line) is { } answer)
            {
                Console.WriteLine(answer);
            }
        }
        return interpreter.HasFailed ? 1 : 0;
    }

    /// <summary>
    /// Without a seed each run gets a random one, not the fixed default of DriverOptions.
    /// </summary>
    private DriverOptions OptionsOf(ParseResult parsed) => new()
    {
        Settings = shared.Settings(parsed),
        DataFolder = shared.DataFolder(parsed),
        Window = parsed.GetValue(window),
        Realtime = parsed.GetValue(realtime),
        Seed = parsed.GetValue(seed) ?? Random.Shared.Next(),
    };
}
