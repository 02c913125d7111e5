using System.Diagnostics;
using Veltrane.Server;

namespace Veltrane.RoomLoad;

/// <summary>The real server in a process of its own, so that its memory and processor time are its alone.</summary>
internal sealed class ServerProcess(Process process, Uri address) : IAsyncDisposable
{
    /// <summary>The command with which this program starts itself as the server.</summary>
    public const string CommandName = "serve";

    public Uri Address => address;

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    public double PeakMegabytes => Refreshed().PeakWorkingSet64 / 1e6;

    /// <summary>How long the runtime has held the server still, so far, to collect its garbage.</summary>
    public async Task<TimeSpan> PausedAsync()
    {
        await process.StandardInput.WriteLineAsync();
        var answer = await process.StandardOutput.ReadLineAsync() ?? throw new IOException("The server has ended.");
        return TimeSpan.FromTicks(long.Parse(answer));
    }

    /// <param name="collector">The garbage collector that the server runs with.</param>
    public static async Task<ServerProcess> StartAsync(Collector collector)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ServerProcess).Assembly.Location, CommandName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        // As `./run server` starts it; a game that hosts the server runs it under its own, the workstation's.
        start.Environment["DOTNET_gcServer"] = collector == Collector.Server ? "1" : "0";
        if (collector == Collector.Server)
            start.Environment["DOTNET_GCGen0MaxBudget"] = "0x1000000";
        var process = Process.Start(start)!;
        var address = await process.StandardOutput.ReadLineAsync() ?? throw new IOException("The server did not start.");
        return new ServerProcess(process, new Uri(address));
    }

    /// <summary>
    /// The child's side: prints the address, then serves until the parent closes the input or dies. Each line the parent
    /// writes is answered with the time that the server has paused to collect garbage.
    /// </summary>
    public static async Task ServeAsync()
    {
        var folder = Directory.CreateTempSubdirectory("veltrane-load-");
        // Every racer comes from loopback, which a real server would take for a flood from one address. The budgets of each
        // connection, of its messages and of its events, stay as they are.
        var options = new ServerOptions(folder.FullName)
        {
            ConnectionsPerAddress = int.MaxValue,
            RoomsPerAddress = int.MaxValue,
            RequestsPerSecond = int.MaxValue / 4,
            RequestBurst = int.MaxValue / 4,
        };
        await using (var server = await GameServer.StartAsync(options))
        {
            Console.WriteLine(server.Address);
            while (await Console.In.ReadLineAsync() is not null)
                Console.WriteLine(GC.GetTotalPauseDuration().Ticks);
        }

        folder.Delete(recursive: true);
    }

    public async ValueTask DisposeAsync()
    {
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        process.Dispose();
    }

    private Process Refreshed()
    {
        process.Refresh();
        return process;
    }
}
