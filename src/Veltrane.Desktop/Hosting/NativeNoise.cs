using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Veltrane.Desktop.Hosting;

/// <summary>
/// Keeps what the system's libraries print on their own, such as the display server's complaints, from the player's
/// terminal: it goes to the log instead, where it helps to find out why a window did not open. The game's own lines still
/// reach standard error. Elsewhere than on Linux and macOS this does nothing.
/// </summary>
internal static partial class NativeNoise
{
    private const int StandardError = 2;
    private const string Prefix = "A system library says: ";

    public static void Divert()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return;
        Span<int> ends = stackalloc int[2];
        int terminal = Duplicate(StandardError);
        if (terminal < 0 || MakePipe(ends) != 0)
            return;
        var ownLines = new StreamWriter(new FileStream(new SafeFileHandle(terminal, ownsHandle: true), FileAccess.Write, 1))
        {
            AutoFlush = true,
        };
        Console.SetError(TextWriter.Synchronized(ownLines));
        if (Replace(ends[1], StandardError) < 0)
            return;
        _ = Close(ends[1]);
        var reader = new StreamReader(new FileStream(new SafeFileHandle(ends[0], ownsHandle: true), FileAccess.Read, 1));
        new Thread(() => Relay(reader)) { Name = "System library lines", IsBackground = true }.Start();
        // The runtime's own report of a crash would otherwise reach only the log, which may not outlive it.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Console.Error.WriteLine(crash.ExceptionObject);
    }

    private static void Relay(StreamReader reader)
    {
        while (reader.ReadLine() is { } line)
            Log.Info(Prefix + line);
    }

    // The C library comes from the system's own folders, never from one beside the program.
    [LibraryImport("libc", EntryPoint = "dup")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Replace(int descriptor, int replaced);

    [LibraryImport("libc", EntryPoint = "pipe")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int MakePipe(Span<int> ends);

    [LibraryImport("libc", EntryPoint = "close")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Close(int descriptor);
}
