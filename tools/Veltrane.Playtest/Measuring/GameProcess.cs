using System.Diagnostics;
using Veltrane.Desktop.Hosting;
using Veltrane.Engine.Storage;

namespace Veltrane.Playtest;

/// <summary>The shipped program in a process of its own, as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly string log;

    /// <param name="dataFolder">Its data folder.</param>
    /// <param name="prepare">Adds to its arguments or changes its environment.</param>
    public GameProcess(string dataFolder, Action<ProcessStartInfo>? prepare = null)
    {
        log = Path.Combine(dataFolder, FileLogger.FileName);
        if (File.Exists(log))
            File.Delete(log);
        var start = new ProcessStartInfo("dotnet", [typeof(GameSession).Assembly.Location, "--data-dir", dataFolder])
        {
            RedirectStandardError = true,
        };
        prepare?.Invoke(start);
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>Waits for the first picture of the garage, and answers how long after the launch it came.</summary>
    public TimeSpan WaitUntilDrawn()
    {
        while (!ReadLog().Contains(GameSession.FirstPictureLine))
        {
            if (process.HasExited)
                throw new PlaytestException($"the game ended without a picture: {complaints.Result}");
            if (age.Elapsed > Patience)
                throw new PlaytestException("the game drew nothing");
            Thread.Sleep(10);
        }
        return age.Elapsed;
    }

    /// <summary>Waits for its end, and answers the exit code and the lines of its standard error.</summary>
    public (int Code, string[] Lines) WaitForExit() => process.WaitForExit(Patience)
        ? (process.ExitCode, complaints.Result.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries))
        : throw new PlaytestException("the game did not end");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string ReadLog()
    {
        if (!File.Exists(log))
            return "";
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
