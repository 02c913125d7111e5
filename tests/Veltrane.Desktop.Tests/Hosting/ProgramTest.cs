using System.Diagnostics;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>A test of the shipped program, with a temporary data folder.</summary>
public abstract class ProgramTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("veltrane-program-").FullName;

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game with a server that is not there, so that it meets no other game on this machine.</summary>
    protected GameProcess Launch(Action<ProcessStartInfo> prepare) => new(Folder, start =>
    {
        start.ArgumentList.Add("--server=http://127.0.0.1:1");
        start.ArgumentList.Add("--channel=NONE");
        prepare(start);
    });
}
