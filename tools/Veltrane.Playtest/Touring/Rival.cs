using System.Diagnostics;

namespace Veltrane.Playtest;

/// <summary>A second player: another copy of this tool, which plays a script in real time on the same server.</summary>
internal sealed class Rival : IDisposable
{
    private readonly Process process;
    private volatile string? failure;

    public Rival(Uri server)
    {
        string[] arguments = [typeof(Driver).Assembly.Location, "--realtime", "--seed", "1", "--server", server.ToString()];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.OutputDataReceived += (_, answer) => failure ??= answer.Data?.StartsWith("fail") == true ? answer.Data : null;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Adds to its script, without waiting for the commands to be played.</summary>
    public void Play(params ReadOnlySpan<string> commands)
    {
        foreach (string command in commands)
            process.StandardInput.WriteLine(command);
    }

    public void ThrowIfFailed()
    {
        if (failure is not null)
            throw new PlaytestException($"the rival answered \"{failure}\"");
    }

    public void Dispose()
    {
        // The end of its script lets it leave tidily.
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
        process.Dispose();
    }
}
