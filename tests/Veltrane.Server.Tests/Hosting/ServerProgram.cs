using System.CommandLine;
using System.Diagnostics;

namespace Veltrane.Server.Tests.Hosting;

/// <summary>This assembly run as a program: the server command in a process of its own.</summary>
internal sealed class ServerProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly List<string> log = [];

    /// <param name="folder">The server's data folder.</param>
    /// <param name="options">Options of the command; without <c>--urls</c>, it listens on a free loopback port.</param>
    public ServerProgram(string folder, params string[] options)
    {
        string[] where = options.Contains("--urls") ? [] : ["--urls", "http://127.0.0.1:0"];
        process = Process.Start(new ProcessStartInfo(
            "dotnet", [typeof(ServerProgram).Assembly.Location, "server", .. where, "--data-dir", folder, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (log)
            {
                if (line.Data is { } text)
                    log.Add(text);
            }
        };
        process.BeginErrorReadLine();
    }

    /// <summary>The lines of its log so far.</summary>
    public string[] Log
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public static Task<int> Main(string[] args) => new RootCommand { new ServerCommand("unused") }.Parse(args).InvokeAsync();

    /// <summary>The address in the line that it prints when it listens.</summary>
    public async Task<Uri> ListeningAsync() =>
        new((await process.StandardOutput.ReadLineAsync().WaitAsync(Patience))!.Split(' ')[^1]);

    /// <summary>Asks it to end, and gives its exit code. A background job ignores Ctrl+C's signal, so its twin is sent.</summary>
    public async Task<int> TerminateAsync()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        await process.WaitForExitAsync().WaitAsync(Patience);
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
