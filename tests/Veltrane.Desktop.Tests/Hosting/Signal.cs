using System.Diagnostics;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would leave it no chance to tidy up.</summary>
internal static class Signal
{
    public static void Terminate(int processId)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {processId}"]);
        kill.WaitForExit();
    }
}
