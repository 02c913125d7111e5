using System.CommandLine;
using System.CommandLine.Parsing;
using Veltrane.Desktop.Windowing;
using Veltrane.Engine.Storage;
using Veltrane.Services.Settings;

namespace Veltrane.Desktop.Hosting;

/// <summary>The options that the game and the playtest tool share.</summary>
public sealed class GameCommandOptions
{
    private readonly Option<string> dataFolder = new("--data-dir") { Description = "The folder of the save, log and analytics." };
    private readonly Option<string> server = new("--server") { Description = "A server's address, such as http://host:port." };
    private readonly Option<ADTYPE?> channel = Named<ADTYPE>("--channel", "The advertising channel.");
    private readonly Option<Platform?> platform = Named<Platform>("--platform", "The platform to behave as.");

    public GameCommandOptions(Command command)
    {
        server.Validators.Add(CheckAddress);
        foreach (var option in (Option[])[dataFolder, server, channel, platform])
            command.Add(option);
    }

    /// <summary>Runs a command line. A bad one gets one line on standard error and exit code 2.</summary>
    public static int Run(Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0)
            return parsed.InvokeAsync(new InvocationConfiguration()).GetAwaiter().GetResult();
        Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help.");
        return 2;
    }

    /// <summary>Runs a job. What the player can mend, such as a locked folder, gets one line and exit code 1.</summary>
    /// <param name="job">What to run.</param>
    /// <param name="tell">Where the line goes; standard error when none is given.</param>
    public static int Attempt(Func<int> job, Action<string>? tell = null)
    {
        try
        {
            return job();
        }
        catch (Exception failure) when (failure is StorageException or WindowException or IOException)
        {
            (tell ?? Console.Error.WriteLine)(failure.Message);
            return 1;
        }
    }

    public string? DataFolder(ParseResult parsed) => parsed.GetValue(dataFolder);

    /// <summary>The build's settings file, overridden by the options that were given.</summary>
    public BuildSettings Settings(ParseResult parsed)
    {
        var settings = BuildSettings.Load();
        return settings with
        {
            Server = parsed.GetValue(server) ?? settings.Server,
            Channel = parsed.GetValue(channel) ?? settings.Channel,
            Platform = parsed.GetValue(platform) ?? settings.Platform,
        };
    }

    private static void CheckAddress(OptionResult result)
    {
        string? text = result.Tokens.SingleOrDefault()?.Value;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            result.AddError($"--server takes an http or https address, not '{text}'.");
    }

    private static Option<T?> Named<T>(string name, string description) where T : struct, Enum => new(name)
    {
        Description = description,
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            if (Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase))
                return Enum.Parse<T>(text, ignoreCase: true);
            result.AddError($"{name} takes one of {string.Join(", ", Enum.GetNames<T>())}, not '{text}'.");
            return null;
        },
    };
}
