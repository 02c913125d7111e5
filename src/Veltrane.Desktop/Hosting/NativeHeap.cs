using System.Runtime.InteropServices;

namespace Veltrane.Desktop.Hosting;

/// <summary>
/// Persuades the GNU allocator to give back what freed textures and meshes took: left to itself, it keeps some 70 MB after a
/// few races. Elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const int OwnPagesSetting = -3, TrimSetting = -1;
    private const int Megabyte = 1 << 20;

    private static readonly bool IsGnu = OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>From now on a large block has pages of its own, which go back as soon as it is freed.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (!IsGnu)
            return;
        SetOption(OwnPagesSetting, Megabyte);
        SetOption(TrimSetting, 4 * Megabyte);
    }

    /// <summary>Gives back the free pages between the small blocks.</summary>
    public static void Trim()
    {
        if (IsGnu)
            TrimTo(0);
    }

    // The C library comes from the system's own folders, never from one beside the program.
    [LibraryImport("libc", EntryPoint = "mallopt")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial void SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial void TrimTo(nuint spare);
}
