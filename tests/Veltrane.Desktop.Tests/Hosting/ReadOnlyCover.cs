using System.Diagnostics;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>
/// Makes a folder read-only while a program uses it, by mounting a read-only view of the folder over itself. Unlike a
/// change of its permissions, this stops root too. Files that are open already stay writable, as on a disk that the
/// system has turned read-only after an error; every file that is opened anew is refused.
/// </summary>
internal sealed class ReadOnlyCover(string folder) : IDisposable
{
    private bool covered;

    public void Cover()
    {
        Run("mount", "--bind", "-o", "ro", folder, folder);
        covered = true;
    }

    public void Dispose()
    {
        if (covered)
            Run("umount", folder);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(program, arguments);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
