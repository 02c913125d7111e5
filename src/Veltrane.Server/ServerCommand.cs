/*
 * Turns a command line into a running server or into one operator job on a data folder. The
 * constructor builds the options with their tests and adds the subcommands; a job starts only once
 * the parser has accepted the line and calls the action that Runs set. That action passes the
 * folder to the job and turns a known failure into an error line and an exit code. Jobs parse
 * numbers without testing them again, so the tests must stay at least as strict as that parsing.
 */
using System.CommandLine;
using System.Globalization;
using System.Net.Sockets;
using Veltrane.Protocol.Cloud;
using Veltrane.Server.Cloud;

namespace Veltrane.Server;

/// <summary>The <c>server</c> command, which runs a server alone, and the operator's jobs under it.</summary>
public sealed class ServerCommand : Command
{
    /// <summary>
    /// Each of these upper bounds is used twice, as the limit that IsCount tests and as the number
    /// quoted in the error, so the two cannot drift apart.
    /// </summary>
    private const int MostRecordsPerMinute = 1_000_000;
    private const int MostConnectionsPerAddress = 1_000_000;
    private const int MostRoomsPerAddress = 1_000_000;
    private const int MostRequestsPerSecond = 1_000_000;

    /// <summary>
    /// Kept in a field because Runs reads it for each command; the other options are locals that
    /// only their own job's lambda captures.
    /// </summary>
    private readonly Option<string> dataFolder;
    /// <summary>
    /// Stays the default folder even when --data-dir names another: the database follows the
    /// option, the proof does not.
    /// </summary>
    private readonly string userFolder;

    /// <param name="defaultDataFolder">
    /// The game's own, so that the jobs also reach the server that a game hosts, and where the server leaves the proof by
    /// which this user's games adopt it.
    /// </param>
    public ServerCommand(string defaultDataFolder) : base("server", "Run a server for rooms, cloud tables and time.")
    {
        userFolder = defaultDataFolder;
        dataFolder = new("--data-dir")
        {
            Description = "The folder of the server's database.",
            DefaultValueFactory = _ => defaultDataFolder,
            Recursive = true,
        };
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; several are separated by semicolons. http://0.0.0.0:PORT admits other machines.",
            DefaultValueFactory = _ => LocalServer.UrlOf(LocalServer.DefaultPort),
        };
        // Taken as text, like the other counts, so that Demand words the error; the number is
        // parsed only inside the job, from text that has passed IsCount or from the default.
        var recordsPerMinute = new Option<string>("--records-per-minute")
        {
            Description = "How many ranking records one address may create in a minute. Raise it behind a proxy.",
            DefaultValueFactory = _ => $"{ServerOptions.DefaultRecordsPerMinute}",
        };
        var connectionsPerAddress = new Option<string>("--connections-per-address")
        {
            Description = "How many connections one address may hold at once. Raise it behind a proxy.",
            DefaultValueFactory = _ => $"{ServerOptions.DefaultConnectionsPerAddress}",
        };
        var roomsPerAddress = new Option<string>("--rooms-per-address")
        {
            Description = "How many rooms the players of one address may hold at once. Raise it behind a proxy.",
            DefaultValueFactory = _ => $"{ServerOptions.DefaultRoomsPerAddress}",
        };
        var requestsPerSecond = new Option<string>("--requests-per-second")
        {
            Description = "How many plain requests one address may make in a second. Raise it behind a proxy.",
            DefaultValueFactory = _ => $"{ServerOptions.DefaultRequestsPerSecond}",
        };
        var hostNames = new Option<string[]>("--host-name")
        {
            Description = "A name by which players reach the server, besides its addresses; it may be given again.",
        };
        Demand(dataFolder, path => path.Length > 0, "a folder");
        Demand(urls, text => text.Split(';').All(IsListenUrl), "addresses such as http://127.0.0.1:8080");
        Demand(recordsPerMinute, text => IsCount(text, MostRecordsPerMinute), $"a number from 1 to {MostRecordsPerMinute}");
        Options.Add(urls);
        Demand(
            connectionsPerAddress,
            text => IsCount(text, MostConnectionsPerAddress),
            $"a number from 1 to {MostConnectionsPerAddress}");
        Demand(roomsPerAddress, text => IsCount(text, MostRoomsPerAddress), $"a number from 1 to {MostRoomsPerAddress}");
        Demand(
            requestsPerSecond,
            text => IsCount(text, MostRequestsPerSecond),
            $"a number from 1 to {MostRequestsPerSecond}");
        Options.Add(recordsPerMinute);
        Options.Add(connectionsPerAddress);
        Options.Add(roomsPerAddress);
        Options.Add(requestsPerSecond);
        Options.Add(hostNames);
        // Added to this command alone; being recursive, it is also accepted after a subcommand, as
        // in "server add-code --data-dir X".
        Options.Add(dataFolder);
        Subcommands.Add(AddCode());
        Subcommands.Add(SetVersion());
        Subcommands.Add(RemoveRecord());
        // The action of "server" given without a subcommand.
        Runs(this, (line, folder, stop) =>
        {
            // The burst has no option of its own: it grows in proportion to --requests-per-second,
            // multiplied as a long and capped, so that a large rate cannot overflow an int.
            var options = new ServerOptions(folder)
            {
                Urls = line.GetRequiredValue(urls),
                RecordsPerAddressPerMinute = int.Parse(line.GetRequiredValue(recordsPerMinute), CultureInfo.InvariantCulture),
                ConnectionsPerAddress = int.Parse(line.GetRequiredValue(connectionsPerAddress), CultureInfo.InvariantCulture),
                RoomsPerAddress = int.Parse(line.GetRequiredValue(roomsPerAddress), CultureInfo.InvariantCulture),
                RequestsPerSecond = int.Parse(line.GetRequiredValue(requestsPerSecond), CultureInfo.InvariantCulture),
                RequestBurst = Burst(int.Parse(line.GetRequiredValue(requestsPerSecond), CultureInfo.InvariantCulture)),
                HostNames = line.GetValue(hostNames) ?? [],
                LogsToConsole = true,
                Proof = LocalProof.Make(),
            };
            return ServeAsync(options, userFolder, Output(line), stop);
        });
    }

    /// <summary>
    /// Serves until stopped. This user's games that look for a server on one of its ports find it by the proof that it
    /// leaves meanwhile, as they find one that a game hosts.
    /// </summary>
    private static async Task ServeAsync(ServerOptions options, string userFolder, TextWriter output, CancellationToken stop)
    {
        // Opened and closed again before the host starts, so a folder that cannot be used ends the
        // command here, before any port is taken.
        using (var database = new CloudDatabase(options.DataFolder))
            await database.OpenAsync();
        // Disposed when the method ends, which is after the finally block below: the proofs are
        // withdrawn while the server still stands.
        await using var server = await GameServer.StartAsync(options);
        int[] ports = [.. server.Addresses.Select(address => address.Port).Distinct()];
        try
        {
            // Inside the try, so that if leaving one proof fails, those already left are still
            // withdrawn. Withdraw may therefore be called for a port whose proof was never left.
            foreach (int port in ports)
                options.Proof?.Leave(userFolder, port, port);
            var addresses = server.Addresses.Select(address => address.GetLeftPart(UriPartial.Authority));
            output.WriteLine($"Veltrane server listening on {string.Join(' ', addresses)}");
            // Only the stop token ends this wait. Suppressing the exception makes a stop an
            // ordinary return, which Runs reports as exit code 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        finally
        {
            foreach (int port in ports)
                options.Proof?.Withdraw(userFolder, port);
        }
    }

    /// <summary>The burst that goes with a budget of requests: the default's three seconds of it.</summary>
    private static int Burst(int perSecond) =>
        (int)Math.Min(int.MaxValue, (long)perSecond * ServerOptions.DefaultRequestBurst / ServerOptions.DefaultRequestsPerSecond);

    private static TextWriter Output(ParseResult line) => line.InvocationConfiguration.Output;

    // Given a name that it does not know or a mistyped port, the host would listen on every network.
    private static bool IsListenUrl(string text) =>
        WebLink.Parse(text.Replace("//*", "//0.0.0.0").Replace("//+", "//0.0.0.0")) is { Scheme: "http", PathAndQuery: "/" } url
        && (url.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6 || url.Host == "localhost");

    /// <summary>
    /// NumberStyles.None admits digits only: "250" passes, but "+5", "1,000", " 7" and an empty
    /// text do not. Zero fails the lower bound, and a number too large for an int fails to parse
    /// instead of throwing.
    /// </summary>
    private static bool IsCount(string text, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count is > 0 && count <= most;

    private static void Demand(Option<string> option, Func<string, bool> holds, string wanted) => option.Validators.Add(result =>
    {
        // An option that was left out has no token, so its default value is not tested here.
        if (result.Tokens is [var given] && !holds(given.Value))
            result.AddError($"{option.Name} takes {wanted}.");
    });

    private Command AddCode()
    {
        var coins = new Option<string>("--coins") { Description = "How many coins it pays.", Required = true };
        Demand(coins, text => IsCount(text, CodeTable.MostCoins), $"a number from 1 to {CodeTable.MostCoins}");
        // The code is printed only after the job has completed. The stop token is ignored, as in
        // the other operator jobs.
        return Runs(new Command("add-code", "Print a new redeem code, good for one use.") { coins }, async (line, folder, _) =>
            Output(line).WriteLine(await OperatorJobs.AddCodeAsync(folder, int.Parse(line.GetRequiredValue(coins)))));
    }

    private Command SetVersion()
    {
        var version = new Argument<string>("version") { Description = "The newest version, as a decimal number such as 1.5." };
        var tip = new Option<string>("--tip") { Description = "The text of the notice, in place of the game's own." };
        var url = new Option<string>("--url") { Description = "The download link, in place of the game's own." };
        var force = new Option<bool>("--force") { Description = "A game at its first start quits after opening the link." };
        var id = new Option<string>("--id")
        {
            Description = "The record that the game reads: its versionRecordId setting.",
            DefaultValueFactory = _ => VersionNotice.DefaultId,
        };
        Demand(url, text => WebLink.Parse(text) is not null && text.Length <= VersionTable.MostFieldLength, "an http or https link");
        Demand(id, text => text.Length is > 0 and <= CloudWire.MaxIdLength, $"an id of 1 to {CloudWire.MaxIdLength} characters");
        Demand(tip, text => text.Length <= VersionTable.MostTipLength, $"a text of at most {VersionTable.MostTipLength} characters");
        version.Validators.Add(result =>
        {
            // Admits digits and one decimal point, with no sign, spaces or exponent: "1.5" and "2"
            // pass, "-1", "1,5" and "1.5.2" do not. The parsed value is dropped, and the notice
            // carries the text as typed.
            if (!decimal.TryParse(result.Tokens[0].Value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _))
                result.AddError("The version must be a decimal number such as 1.5.");
        });
        var command = new Command("set-version", "Write the notice that players of older versions see.")
        {
            version, tip, url, force, id,
        };
        return Runs(command, async (line, folder, _) =>
        {
            // An omitted tip or link becomes an empty text, so the notice cannot tell an omitted
            // tip from one given as empty.
            var notice = new VersionNotice(
                line.GetRequiredValue(version), line.GetValue(tip) ?? "", line.GetValue(url) ?? "", line.GetValue(force),
                line.GetRequiredValue(id));
            await OperatorJobs.SetVersionAsync(folder, notice);
            Output(line).WriteLine($"The version notice now names {notice.Version}.");
        });
    }

    private Command RemoveRecord()
    {
        var name = new Argument<string>("name") { Description = "The player's name, as the leaderboard shows it." };
        var command = new Command("remove-record", "Remove a player's record from the leaderboard.") { name };
        return Runs(command, async (line, folder, _) =>
        {
            string named = line.GetRequiredValue(name);
            bool removed;
            try
            {
                // Only this call is inside the try. A refused name is rethrown as an
                // OperatorMistake, the kind whose message Runs prints as it stands.
                removed = await OperatorJobs.RemoveRecordAsync(folder, named);
            }
            catch (RefusedRequest refused)
            {
                throw new OperatorMistake($"No player can be named '{named}': {refused.Message}.");
            }
            // Finding no such record counts as a failure, so a script sees exit code 1 and not a
            // silent success.
            if (!removed)
                throw new OperatorMistake($"No record has the name '{named}'; nothing is removed.");
            Output(line).WriteLine($"The record of {named} is removed.");
        });
    }

    /// <summary>
    /// Gives a command its job. An unusable folder or address, or a job that cannot be done as asked, ends it with one line
    /// and exit code 1.
    /// </summary>
    private Command Runs(Command command, Func<ParseResult, string, CancellationToken, Task> job)
    {
        // The number that the lambda returns becomes the exit code of the process's command.
        command.SetAction(async (line, stop) =>
        {
            string folder = line.GetRequiredValue(dataFolder);
            try
            {
                await job(line, folder, stop);
                return 0;
            }
            catch (OperatorMistake mistake)
            {
                line.InvocationConfiguration.Error.WriteLine(mistake.Message);
                return 1;
            }
            catch (Exception error) when (CloudDatabase.IsFailure(error) || error is SocketException or InvalidOperationException)
            {
                // Reached only for the failures named in the filter; any other exception leaves
                // this action uncaught. Unlike a mistake's message, this one is prefixed with the
                // folder, since the error itself may not say which database it concerns.
                line.InvocationConfiguration.Error.WriteLine($"The server of '{folder}' failed: {error.Message}");
                return 1;
            }
        });
        return command;
    }
}
