using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Veltrane.Engine;

/// <summary>The game's log, and the net under every callback. Any thread may write to it.</summary>
public static class Log
{
    private const int FaultsKept = 20;
    private static readonly List<Exception> FirstFaults = [];

    /// <summary>Where the lines go; set by the host.</summary>
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    /// <summary>How many exceptions have escaped a callback of this world.</summary>
    public static int FaultCount { get; private set; }

    /// <summary>The first few of those exceptions.</summary>
    public static IReadOnlyList<Exception> Faults
    {
        get
        {
            lock (FirstFaults)
                return [.. FirstFaults];
        }
    }

    public static void Info(string line) => Sink.LogInformation("{Line}", line);

    /// <summary>Writes to the error log. Unlike an escaped exception, this is no fault.</summary>
    public static void Error(string line) => Sink.LogError("{Line}", line);

    /// <summary>Records an exception that escaped a callback.</summary>
    public static void Fault(Exception exception)
    {
        lock (FirstFaults)
        {
            if (++FaultCount <= FaultsKept)
                FirstFaults.Add(exception);
        }
        Sink.LogError(exception, "{Line}", exception.Message);
    }

    /// <summary>Runs a callback; an exception is recorded instead of thrown. Tells whether it ran through.</summary>
    public static bool Guard(Action callback) => Guard(callback, static action => action());

    /// <summary>The same for a static callback with an argument, which allocates nothing.</summary>
    public static bool Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception exception)
        {
            Fault(exception);
            return false;
        }
    }

    public static void ForgetFaults()
    {
        lock (FirstFaults)
        {
            FirstFaults.Clear();
            FaultCount = 0;
        }
    }
}
