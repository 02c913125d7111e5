using System.Diagnostics;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>A disk of a few hundred kilobytes in memory, mounted for a test, that the test can fill and free again.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const int Kilobytes = 300;

    private readonly string filler;

    public SmallDisk()
    {
        FullPath = Directory.CreateTempSubdirectory("veltrane-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={Kilobytes}k", "tmpfs", FullPath);
        filler = Path.Combine(FullPath, "filler");
    }

    public string FullPath { get; }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        using var stream = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 1);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                stream.Write(block);
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Free() => File.Delete(filler);

    public void Dispose()
    {
        Run("umount", FullPath);
        Directory.Delete(FullPath);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(program, arguments);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
