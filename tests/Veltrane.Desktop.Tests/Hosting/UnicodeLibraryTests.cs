using System.Diagnostics;
using System.Text;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>The program on a system without the Unicode library, which a mount of its own hides from it.</summary>
public sealed class UnicodeLibraryTests : ProgramTest
{
    [MountFact]
    public void A_server_without_the_unicode_library_says_what_to_install_and_makes_no_files()
    {
        using var server = new GameProcess(Folder, start => HideUnicodeLibrary(
            start, "server", "--urls", "http://127.0.0.1:0", "--data-dir", Path.Combine(Folder, "server")));

        var (code, lines) = server.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("as this system has no ICU library. Install it (libicu;", Assert.Single(lines));
        Assert.Empty(Directory.EnumerateFileSystemEntries(Folder));
    }

    // The library that this process has loaded is covered with an empty file, so that every name of it opens nothing.
    private static void HideUnicodeLibrary(ProcessStartInfo start, params string[] arguments)
    {
        _ = "\uFF41".Normalize(NormalizationForm.FormKC);
        string library = File.ReadLines("/proc/self/maps").Select(line => line.Split(' ')[^1])
            .First(path => Path.GetFileName(path).StartsWith("libicuuc.so", StringComparison.Ordinal));
        string[] program = [start.FileName, .. start.ArgumentList, .. arguments];
        start.FileName = "unshare";
        start.ArgumentList.Clear();
        foreach (string part in (string[])["-m", "sh", "-c", "mount --bind /dev/null \"$0\" && exec \"$@\"", library, .. program])
            start.ArgumentList.Add(part);
    }
}
