using System.Runtime.InteropServices;
using Veltrane.Content;
using Veltrane.Desktop.Drawing;

namespace Veltrane.Desktop.Hosting;

/// <summary>What a process that is going to draw the game does first, mostly on other threads while its window opens.</summary>
public static partial class HeadStart
{
    private const int OwnPagesSetting = -3, TrimSetting = -1;
    private const int Megabyte = 1 << 20;

    public static void Begin()
    {
        ReturnLargeBlocks();
        _ = Task.Run(Artist.WarmUp);
        _ = Task.Run(GameContent.PrepareTraffic);
    }

    // Left to itself, the GNU allocator keeps the blocks of freed textures and meshes: some 70 MB after a few races.
    private static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        SetAllocatorOption(OwnPagesSetting, Megabyte);
        SetAllocatorOption(TrimSetting, 4 * Megabyte);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetAllocatorOption(int option, int value);
}
